namespace Trickbox.Game;

/// <summary>Drags an element inside a rectangle of its own.</summary>
public sealed class Movement : ReturningMover
{
    /// <summary>Leaves the level time to lay itself out.</summary>
    const float SetUpDelay = 0.1f;

    public required Node rectBound;

    /// <summary>Only a tap goes home and shows the cross.</summary>
    public bool isCheckDrag;

    Rect? room;

    protected override bool AnswersOnlyTaps => isCheckDrag;

    protected override void OnBegin()
    {
        base.OnBegin();

        // A tween rather than a timed task: hiding the element meanwhile must not leave it stuck for good.
        Tweens.Delay(SetUpDelay, () => room = rect.RoomWithin(rectBound.WorldRect), Node);
    }

    protected override void Follow(Pointer finger)
    {
        if (room?.Clamp(finger.WorldPosition - farTwoPoint) is not { } target) return;
        var keepsToAxis = enumMove is EnumMove.MoveHorizontal or EnumMove.MoveVetical;
        MovingObject.Follow(rect, keepsToAxis ? MovingObject.KeepToAxis(rect, target, enumMove) : target);
    }
}
