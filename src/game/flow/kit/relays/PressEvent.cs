namespace Trickbox.Game;

/// <summary>Raises a template event when the first finger goes down on what its node shows.</summary>
public class PressEvent : TouchGesture
{
    public Action? response;

    protected override bool IsPickedAt(Vec2 point) => this.IsTopmostAt(point);

    protected override void OnPress(Vec2 point) => response?.Invoke();
}
