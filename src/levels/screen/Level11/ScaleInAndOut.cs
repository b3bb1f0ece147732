namespace Level11;

/// <summary>Swells and shrinks for ever.</summary>
sealed class ScaleInAndOut : Component
{
    public void Pulse() => Node.ScaleTo(1.1f, 0.3f).Looped(backAndForth: true);

    protected override void OnBegin() => Pulse();
}
