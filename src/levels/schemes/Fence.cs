namespace Trickbox.Levels;

/// <summary>Keeps the middle of a thing inside an area of its parent, for what would otherwise roam the whole screen.</summary>
sealed class Fence(Rect area) : Component
{
    protected override void OnLateUpdate() => Node.LocalPosition = area.Clamp(Node.LocalPosition);
}
