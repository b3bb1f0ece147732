namespace OrlaMedia.Level6;

/// <summary>Raises a template event when its collider is pressed.</summary>
public class SpriteButton : TouchGesture
{
    public Action? response;
    public bool isInterRact = true;

    protected override bool TakesInput => isInterRact;

    protected override bool IsPickedAt(Vec2 point) => this.IsTopmostAt(point);

    protected override void OnPress(Vec2 point) => response?.Invoke();
}
