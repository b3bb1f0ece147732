/*
 * Queues messages and shows them through one routine that runs until the queue is empty.
 * ShowMessage starts it only when nothing is showing; otherwise the running routine picks the
 * message up in its turn.
 */
namespace Trickbox.Game;

/// <summary>Shows one-line notices, one after the other.</summary>
public sealed class Toast : Component
{
    const float HideTime = 1;
    const float Padding = 30;

    public required Node backgroundTransform;
    public required Node messageTransform;

    readonly Queue<AToast> queue = [];

    public static Toast instance => Singleton<Toast>.Required;

    public bool isShowing { get; private set; }

    public void ShowMessage(string msg, float time = 1.5f)
    {
        queue.Enqueue(new AToast(msg, time));
        if (!isShowing) Run(ShowQueued());
    }

    protected override void OnCreate()
    {
        Singleton<Toast>.Current = this;
        SetShowing(false);
    }

    IEnumerable<Wait> ShowQueued()
    {
        var label = messageTransform.Require<Label>();
        var animator = Node.Require<Animator>();
        while (queue.TryDequeue(out var toast))
        {
            label.Text = toast.msg;
            // Measured after the text is set, since the width depends on it: a text 200 wide gets
            // a background of 230.
            backgroundTransform.Size = backgroundTransform.Size with { X = label.PreferredSize.X + Padding };
            SetShowing(true);
            animator.SetBool("show", true);
            yield return Wait.Seconds(toast.time);
            animator.SetBool("show", false);
            // Leaves time for the leave clip, so a message of 1.5 s occupies the queue for 2.5 s.
            yield return Wait.Seconds(HideTime);
            // No wait follows before the next dequeue, so a waiting message appears at once.
            SetShowing(false);
        }
    }

    void SetShowing(bool showing)
    {
        isShowing = showing;
        // Only the children are switched; the node itself carries this component and its routine
        // and stays as it is.
        foreach (var child in Node.Children) child.Active = showing;
    }

    readonly record struct AToast(string msg, float time);
}
