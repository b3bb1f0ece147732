namespace Trickbox.Game;

/// <summary>Casts a box to the right at every press of the space key, and keeps what it met.</summary>
public sealed class TestPointerClick : Component
{
    public CastHit? hit;
    public bool isCollided;

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Space)) return;
        Log.Info("Space");
        hit = Physics.BoxCast(Node.Position, Vec2.One, Vec2.Right);
        isCollided = true;
    }
}
