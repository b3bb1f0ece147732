namespace Level140;

/// <summary>
/// The barbell rises only while two fingers hold its handles and the one that drags goes up. Anything else drops the
/// weights, and the level starts again.
/// </summary>
sealed class GamePlay : Component
{
    const float LiftTime = 0.1f, DropTime = 0.5f;

    /// <summary>
    /// World units that a dragging finger may sink below the highest point it has reached and still count as level: the
    /// hand of someone pulling a mouse upwards wavers by a pixel or two, which is not a lowering.
    /// </summary>
    public const float Waver = 0.06f;

    public required Node weights;

    /// <summary>Where the weights fall to.</summary>
    public required Node losePosition;

    public Barbell left = null!;
    public Barbell right = null!;

    /// <summary>Fingers on the handles now.</summary>
    public int PressedBarbellCnt => pressing.Count;

    /// <summary>
    /// Fingers are counted by who they are, so a finger that was not counted going down is not taken off coming up: a tap
    /// on the plates once made the next lift fail.
    /// </summary>
    readonly HashSet<int> pressing = [];

    public void Press(Pointer finger) => pressing.Add(finger.Id);

    public void Release(Pointer finger) => pressing.Remove(finger.Id);

    /// <summary>
    /// One drag step of a handle or of the plates to <paramref name="point"/>: true while the lift goes on, and otherwise the
    /// weights drop. <paramref name="prePos"/> keeps the highest point of the drag.
    /// </summary>
    public bool Follows(Node dragged, Vec2 point, ref Vec2 prePos)
    {
        var holds = PressedBarbellCnt > 1 && point.Y >= prePos.Y - Waver;
        prePos = (point.X, Math.Max(point.Y, prePos.Y));
        if (holds) return true;
        TweenControl.GetInstance().KillTweener(dragged);
        Lose();
        return false;
    }

    public void Lose()
    {
        GameManager.Instance.BlockUI();
        left.BlockMove();
        right.BlockMove();
        TweenControl.GetInstance().MoveRectY(weights, losePosition.AnchoredPosition.Y, DropTime,
            () => Node.Require<LevelEndedDisplay>().LoseAndReload(weights));
    }

    public void MoveWeightsUp(Vec2 position)
    {
        if (position.Y <= weights.Position.Y) return;
        TweenControl.GetInstance().Move(weights, (weights.Position.X, position.Y), LiftTime, easeType: EaseType.OutQuad);
    }
}
