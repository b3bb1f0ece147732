namespace Trickbox.Game;

/// <summary>
/// What the scratch collection and its guide share: a tool, and buttons that are known by their colliders' names. Only touches
/// that land on the window count, so none gets to it through an ad or the loading overlay, and none gets past it to the level.
/// </summary>
public abstract class ScratchWindow : Component
{
    public const string CloseName = "close_btn", RewardName = "reward_btn", BackName = "back_btn", NextName = "next_btn";

    /// <summary>Both are on the tool's node.</summary>
    public Scratch scratch = null!;

    public DragObject dragObject = null!;
    public Node closeBtn = null!;
    public Node rewardBtn = null!;

    /// <summary>The tool's node.</summary>
    public Node Tool => scratch.Node;

    public void ShowButtonReward() => rewardBtn.Show();

    protected abstract void OnButton(string name);

    protected override void OnUpdate()
    {
        if (!DialogController.AnyShowing && Input.TakePress(Key.Escape) && World.Pointer.Reaches(closeBtn)) OnButton(CloseName);
        if (!Enabled || Input.FirstTouchOn(Node) is not { Phase: TouchPhase.Began } touch) return;

        foreach (var collider in Physics.AllAt(touch.WorldPosition).FindAll(collider => collider.Node.IsWithin(Node)))
        {
            Log.Info(collider.Node.Name);
            OnButton(collider.Node.Name);
        }
    }
}
