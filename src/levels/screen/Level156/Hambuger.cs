/*
 * Plays the ending once a collider enters the burger's trigger. Contact and dragging are removed
 * first and the UI is blocked, then one tween sequence and one separate delayed call run side by
 * side.
 */
namespace Level156;

/// <summary>The burger. Whatever it is dropped into eats it, and the castle door swings open.</summary>
sealed class Hambuger : Component, ITriggerHandler
{
    const float GulpTime = 0.5f, OpenTime = 1, WinAfter = 1.5f, TickDelay = 0.5f;
    const float GirlScale = 0.7f;

    public required Node door, girl;
    public required Node imgBan, imgKey;

    /// <summary>Where the open door ends up.</summary>
    public required Node point;

    public void OnTriggerEnter(Collider other)
    {
        Node.Get<Collider>()?.Remove();
        Node.Get<MoveObjectt>()?.Remove();
        Log.Info("Winner");
        GameManager.Instance.BlockUI();

        // The burger moves to the other node's local position, so both need the same parent.
        // WinAfter equals GulpTime + OpenTime (0.5 + 1), so the tick is asked for as the door
        // finishes opening.
        Tweens.Sequence(Node)
            .Append(Node.MoveLocalTo(other.Node.LocalPosition, GulpTime))
            .Join(Node.ScaleTo(0, GulpTime))
            .Append(imgKey.FadeTo(0, GulpTime))
            .Join(imgBan.FadeTo(0, GulpTime))
            .Join(girl.ScaleTo(GirlScale, OpenTime))
            .Join(door.ScaleTo(1, OpenTime))
            .Join(door.MoveTo(point.Position, OpenTime));
        TweenControl.GetInstance().DelayCall(Node, WinAfter, () =>
            Verdicts.Tick(pause: 0, delay: TickDelay));
    }
}
