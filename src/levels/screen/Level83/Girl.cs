namespace Level83;

/// <summary>
/// Slides along her arm of the seesaw as she is dragged sideways, and the board tips with her: up at the middle, down at the end.
/// </summary>
sealed class Girl : Component, IPressHandler, IDragHandler
{
    const float FollowTime = 0.01f;

    /// <summary>Degrees either way at the ends of her travel.</summary>
    const float MaxTilt = 10;

    /// <summary>The board's judged tilt, as it reads back: between 3 and 11 degrees clockwise, both left out.</summary>
    const float TippedFrom = 349, TippedTo = 357;

    public required Node bapBenh;
    public float distanceWorldSpace;
    public float distanceLocalSpace;
    public float startXWorldSpace;

    /// <summary>She has been dragged since the last press; a press that stays put is only a hop.</summary>
    public bool isDrag;

    float Travel => bapBenh.Size.X / 3;

    /// <summary>The board is tipped her way far enough to win.</summary>
    public bool IsTipped => bapBenh.Angle is > TippedFrom and < TippedTo;

    public void OnPointerDown(Pointer finger)
    {
        isDrag = false;
        startXWorldSpace = finger.WorldPosition.X - distanceWorldSpace;
    }

    public void OnDrag(Pointer finger)
    {
        isDrag = true;
        distanceWorldSpace = finger.WorldPosition.X - startXWorldSpace;
        distanceLocalSpace = LimitMove(distanceWorldSpace * Travel);
        TweenControl.GetInstance().MoveRectX(Node, distanceLocalSpace, FollowTime);

        // Read before the move has taken a step, so the board follows one move behind her.
        var tilt = LimitRotate(Node.AnchoredPosition.X / -Travel * 2 * MaxTilt + MaxTilt);
        TweenControl.GetInstance().LocalRotateFast(bapBenh, tilt, FollowTime);
    }

    /// <summary>The judgement, made when she is let go.</summary>
    public void CheckWin()
    {
        if (!IsTipped) return;
        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }

    public float LimitMove(float value) => Maths.Clamp(value, 0, Travel);

    public static float LimitRotate(float value) => Maths.Clamp(value, -MaxTilt, MaxTilt);
}
