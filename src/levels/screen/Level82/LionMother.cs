namespace Level82;

/// <summary>Waits just past the left edge of the screen, out of sight, until she is called.</summary>
sealed class LionMother : Component
{
    protected override void OnBegin() =>
        Node.Position = (Camera.Main.View.Min.X - Node.Size.X / 200, Node.Position.Y);
}
