/*
 * Runs a one-way chain: counted taps swap the whole picture for the crack node, then nested tween
 * callbacks turn the halves, fade them and destroy both nodes.
 */
namespace Level150;

/// <summary>Cracks at the third tap, and its two halves fall open and fade away.</summary>
sealed class Pumkin : Component, IPressHandler, IClickHandler
{
    const int TapsToCrack = 3;
    const float OpenAfter = 0.5f, OpenTime = 0.5f, FadeTime = 0.5f;
    const float OpenAngle = 60;

    public required Node crack;
    public required Sprite right, left;
    public int countClick;

    public void OnPointerDown(Pointer finger) { }

    public void OnClick(Pointer finger)
    {
        // Counts before comparing, so only the tap that makes it 3 passes; a fourth would give 4
        // and return.
        if (++countClick != TapsToCrack) return;
        var image = Node.Require<Sprite>();
        image.Hit = HitMode.Never;
        image.Enabled = false;
        crack.Show();
        TweenControl.GetInstance().DelayCall(Node, OpenAfter, FallOpen);
    }

    void FallOpen()
    {
        var tweens = TweenControl.GetInstance();
        tweens.LocalRotateFast(right.Node, -OpenAngle, OpenTime);
        // Both halves share each duration, so the left one's callback alone starts the next stage.
        tweens.LocalRotateFast(left.Node, OpenAngle, OpenTime, () =>
        {
            tweens.FadeAnfa(right, 0, FadeTime);
            tweens.FadeAnfa(left, 0, FadeTime, () =>
            {
                Node.Destroy();
                crack.Destroy();
            });
        });
    }
}
