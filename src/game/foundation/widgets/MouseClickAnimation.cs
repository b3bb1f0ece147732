/*
 * Watches for a touch in OnUpdate and lets ScaleOut grow and fade a circle, which returns to
 * circlePool when its scaling ends.
 */
namespace Trickbox.Game;

/// <summary>Spreads a ripple from every press.</summary>
public sealed class MouseClickAnimation : Component
{
    const float RippleTime = 0.75f;
    const float RippleScale = 3.5f;

    public required Func<Node> circleToAnim;
    public bool isAllowed = true;

    readonly Stack<Node> circlePool = [];

    public void ShowClickAnimation(bool canShow) => isAllowed = canShow;

    protected override void OnUpdate()
    {
        // Began holds only as the touch starts, so a held finger gives one ripple.
        if (isAllowed && Input.FirstTouch is { Phase: TouchPhase.Began }) ScaleOut(Input.PointerWorld);
    }

    void ScaleOut(Vec2 at)
    {
        var circle = circlePool.TryPop(out var pooled) ? pooled : circleToAnim();
        var image = circle.Require<Graphic>();
        circle.SetParent(Node, keepWorldPose: false);
        circle.Show();
        (circle.Position, circle.Scale, image.Alpha) = (at, Vec2.Zero, 1);
        image.FadeTo(0, RippleTime);
        circle.ScaleTo(RippleScale, RippleTime).Eased(Ease.OutSine).Then(() =>
        {
            circle.Hide();
            // Pushed only once the ripple is over, so a press during it gets another circle.
            circlePool.Push(circle);
        });
    }
}
