/*
 * Takes in the first Vegetable to touch the mouth, pulls it to the middle while it shrinks, and
 * then shows the cross face and reports the win.
 */
namespace Level40;

/// <summary>The open mouth, which swallows the vegetable.</summary>
sealed class MouthTrigger : Component, ITriggerHandler
{
    const float PullTime = 0.75f, SwallowTime = 1.3f;

    public required GamePlay gamePlay;
    public required Sprite boyImage;
    public required Art angryBoySprite;

    /// <summary>It has been fed.</summary>
    public bool IsTrigger { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        var food = other.Node;
        if (IsTrigger || food.Get<Vegetable>() is null) return;
        // Set before the tweens start, so a second touch is ignored and BoyTrigger leaves the
        // mouth open.
        IsTrigger = LevelCommon.levelCommon.isWin = true;
        food.Require<MoveTrigger>().Remove();
        GameManager.Instance.BlockUI();

        var motion = TweenControl.GetInstance();
        motion.Move(food, Node.Position, PullTime);
        // The longer tween carries the callback, so the pull has ended by then.
        motion.ScaleFromOne(food, SwallowTime, Swallowed, EaseType.InBack);
    }

    void Swallowed()
    {
        boyImage.Art = angryBoySprite;
        boyImage.SetNativeSize();
        gamePlay.Win();
    }
}
