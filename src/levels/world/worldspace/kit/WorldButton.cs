namespace OrlaMedia;

/// <summary>One of a level's choices: tells the level script which button's collider was pressed.</summary>
public abstract class WorldButton<TSelf> : TouchGesture where TSelf : WorldButton<TSelf>
{
    public Action<TSelf>? onBeginDrag;
    public int id;

    public bool Interactable { get; set; } = true;

    protected override bool TakesInput => Interactable;

    public bool GetMouseButtonDown() => Input.FirstTouch is { Phase: TouchPhase.Began };

    public void OnBeginDrag() => onBeginDrag?.Invoke((TSelf)this);

    protected override bool IsPickedAt(Vec2 point) => this.IsTopmostAt(point);

    protected override void OnPress(Vec2 point) => OnBeginDrag();
}
