/*
 * Win starts a chain in which each step begins when the one before it ends: pause, walk, happy
 * faces, pause, heart, tick. The delays and moves add up to 0.25 + 1 + 0.25 + 0.5 + 0.2 = 2.2
 * before the tick is asked for.
 */
namespace Level73;

/// <summary>Once the plank bridges the gap, the two walk onto it, look happy, and a heart pops up.</summary>
sealed class GamePlay : Component
{
    const float Pause = 0.25f, WalkTime = 1, HeartStart = 0.5f, HeartPeak = 1.2f, GrowTime = 0.5f, SettleTime = 0.2f;

    public required Figure boy;
    public required Figure girl;
    public required Node finalBoyPositionTransform;
    public required Node finalGirdPositionTransform;
    public required Node heart;
    public required Node tickSpot;

    static TweenControl Tweener => TweenControl.GetInstance();

    public void Win()
    {
        GameManager.Instance.BlockUI();
        Tweener.DelayCall(Node, Pause, Walk);
    }

    void Walk()
    {
        Tweener.Move(boy.Node, finalBoyPositionTransform.Position, WalkTime, easeType: EaseType.OutQuad);
        // Both walks last WalkTime, so the girl's callback alone can stand for the pair.
        Tweener.Move(girl.Node, finalGirdPositionTransform.Position, WalkTime, () =>
        {
            boy.Feel(Face.Happy);
            girl.Feel(Face.Happy);
            Tweener.DelayCall(Node, Pause, PopTheHeart);
        }, EaseType.OutQuad);
    }

    void PopTheHeart()
    {
        // Sized before it is shown, so the heart first appears small; it then grows to 1.2 and
        // settles at 1.
        heart.Scale = Vec2.All(HeartStart);
        heart.Show();
        Tweener.Scale(heart, Vec2.All(HeartPeak), GrowTime, () =>
            Tweener.Scale(heart, Vec2.One, SettleTime, () => Verdicts.Tick(tickSpot, pause: 0, delay: Pause), EaseType.OutQuad), EaseType.OutQuad);
    }
}
