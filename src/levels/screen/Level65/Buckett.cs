/*
 * Takes the bucket from filling to its end as a chain of tween callbacks. Touching
 * objCanTriggerFirst fills it; Flowerr then calls Disappear on contact, which starts Pour, and
 * Pour repeats itself until Finish marks the flower as watered and asks it to check for the win.
 */
namespace Level65;

/// <summary>
/// The bucket. Dipped in the pond it fills; full and dropped on the flower it tips over and pours six times, then goes.
/// Empty, the flower has no use for it, and it can still be filled.
/// </summary>
sealed class Buckett : Component, ITriggerHandler, InterfaceDisAppear
{
    public const int Pours = 6;
    public const float PourSeconds = 0.5f, FadeSeconds = 0.3f;
    const float PunchSeconds = 0.8f;
    static readonly Vec2 Punch = (0.2f, 0.2f);

    public bool _isHasWater;
    public required Node objCanTriggerFirst, water, buckettPoint, waterPoint;
    public required Art fullLook;
    public Vec2 _startWaterPos;
    public int _dem;

    static TweenControl Tweener => TweenControl.GetInstance();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node != objCanTriggerFirst || _isHasWater) return;
        _isHasWater = true;
        Log.Info("Trigger");
        Node.Require<Sprite>().Art = fullLook;
        Tweener.PunchScale(Node, Node.Scale * Punch, PunchSeconds);
    }

    public void Disappear(Flowerr flowerr)
    {
        if (!_isHasWater) return;
        // With the dung already in place this pour will bring the bloom, so input is blocked now;
        // otherwise it stays open.
        if (flowerr.isHasShit) GameManager.Instance.BlockUI();
        flowerr.isWatering = true;
        // Cleared at once, so another call returns at the guard instead of starting a second pour.
        _isHasWater = false;
        Log.Info("Disappear");
        Node.Get<MoveTrigger>()?.Remove();
        Node.Get<Collider>()?.Remove();
        buckettPoint.Show();
        // Just the picture goes: the node must live on, as Finish still reads its scale.
        Node.Require<Sprite>().Enabled = false;
        water.Show();
        _startWaterPos = water.LocalPosition;
        Pour(flowerr);
    }

    void Pour(Flowerr flowerr)
    {
        // Each pour restarts from the saved place. The sixth callback makes _dem 6, which ends the
        // loop after 6 x 0.5 = 3 seconds.
        water.LocalPosition = _startWaterPos;
        Tweener.MoveLocal(water, waterPoint.LocalPosition, PourSeconds, () =>
        {
            _dem++;
            if (_dem < Pours) Pour(flowerr);
            else Finish(flowerr);
        });
    }

    void Finish(Flowerr flowerr)
    {
        Tweener.FadeAnfa(water.Require<Sprite>(), 0, FadeSeconds, water.Destroy);
        Shrinking.SwellAndShrink(buckettPoint, Node.Scale, () =>
        {
            // Set before CheckWin, which returns unless both water and dung are there.
            flowerr.isHasWater = true;
            flowerr.CheckWin();
            buckettPoint.Destroy();
            Node.Destroy();
        });
    }
}
