namespace Level25;

/// <summary>Makes the buttons larger and lower on a tall screen.</summary>
sealed class Buttons : Component
{
    protected override void OnBegin()
    {
        if (!ResolutionFixed3D.IsTall) return;
        Node.Scale = Vec2.All(1.2f);
        Node.LocalPosition += Vec2.Down * 45;
    }
}
