/*
 * Serves a dinner when the matching node enters the pet's trigger: the item is stopped, counted
 * with the shared GamePlay, then shrunk and slid to the pet.
 */
namespace Level93;

/// <summary>A pet that takes its own dinner, and only that, when it is brought; the last dinner served wins.</summary>
class TriggerableObject : Component, ITriggerHandler
{
    const float ServeTime = 1;
    static readonly Vec2 ServedScale = Vec2.All(0.5f);

    public required Node targetObjToTriggerWith;
    public required GamePlay gamePlay;
    public required LevelEndedDisplay endedLevelDisplay;

    protected virtual bool IsTaking => true;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsTaking || other.Node != targetObjToTriggerWith) return;
        var item = other.Node;
        item.Get<MObject>()?.StopMoving();
        // Otherwise letting go of the dinner over its own pet would still draw a cross.
        if (item.Get<WrongAnswer>() is { } wrong) wrong.isShowable = false;
        gamePlay.ActionFinished();

        var tweens = TweenControl.GetInstance();
        tweens.Scale(item, ServedScale, ServeTime);
        // Read after ActionFinished, so the serving that reaches zero carries the win, held until
        // its move ends.
        Action? served = gamePlay.GetTargetActions() == 0 ? () => endedLevelDisplay.Win(endedLevelDisplay.Node) : null;
        tweens.Move(item, Node.Position, ServeTime, served);
    }
}
