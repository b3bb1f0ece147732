namespace Trickbox.Game;

/// <summary>Drags an element about the screen and tells the template of the press, each move and the release.</summary>
public sealed class MoveTrigger : ReturningMover
{
    /// <summary>Only a tap goes home, shows the cross and raises <see cref="onEndDrag"/>.</summary>
    public bool isMustCheckDrag;

    /// <summary>This node goes along with <see cref="ReturningMover.rectMove"/>.</summary>
    public bool isCanMoveWithMainObj;

    public Action? onBeginDrag;
    public Action? onDrag;
    public Action? onEndDrag;

    Vec2 farTwoPoint2;

    protected override bool AnswersOnlyTaps => isMustCheckDrag;

    protected override void OnGrab(Pointer finger)
    {
        farTwoPoint2 = finger.WorldPosition - Node.Position;
        onBeginDrag?.Invoke();
    }

    protected override void Follow(Pointer finger)
    {
        MovingObject.MovePosition(finger, rect, farTwoPoint, enumMove, isCanMove: true);
        MovingObject.MovePosition(finger, Node, farTwoPoint2, enumMove, rectMove is not null && isCanMoveWithMainObj);
        onDrag?.Invoke();
    }

    protected override void OnAnswered() => onEndDrag?.Invoke();
}
