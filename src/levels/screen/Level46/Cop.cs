/*
 * Walks its node to a point and back on a click, and keeps the flag that decides how the strike
 * ends. Lapt sets IsChangeLapt at its fourth tug, and Hamer reads it when the swing lands.
 */
namespace Level46;

/// <summary>Whom the hammer strikes. He can be sent on a short round trip.</summary>
sealed class Cop : Component
{
    const float WalkTime = 2, RestTime = 1;

    public required Node point, shield;

    Vec2 startPos;

    public bool IsChangeLapt { get; private set; }
    public bool IsCanMove { get; private set; } = true;

    public void ChangeLapt() => IsChangeLapt = true;

    public void ActiveAndUnActiveShield() => shield.Active = !shield.Active;

    public void CanMove() => IsCanMove = !IsCanMove;

    public void MoveToPoint()
    {
        if (!IsCanMove) return;
        // Stays false for the round trip, as CanMove flips it back only when the walk home ends.
        // Clicks in between do nothing.
        IsCanMove = false;
        Log.Info($"{startPos}");
        var tweens = TweenControl.GetInstance();
        tweens.Move(Node, point.Position, WalkTime, () => tweens.Move(Node, startPos, WalkTime, CanMove, delay: RestTime));
    }

    public void StopMove()
    {
        TweenControl.GetInstance().PauseTween(Node);
        TweenControl.GetInstance().PauseTweener(Node);
    }

    protected override void OnBegin() => startPos = Node.Position;
}
