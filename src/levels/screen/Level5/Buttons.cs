namespace Level5;

/// <summary>Lowers the pad on a tall screen.</summary>
sealed class Buttons : Component
{
    protected override void OnBegin()
    {
        if (!ResolutionFixed3D.IsTall) return;
        Node.Scale = Vec2.One;
        Node.LocalPosition -= (0, 30);
    }
}
