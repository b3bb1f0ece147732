namespace Level30;

/// <summary>A pane whose dirt fades as it is rubbed. It counts at the first stroke after the dirt has gone.</summary>
sealed class SwipeableObject : Component, IDragHandler
{
    public required Sprite darkMask;
    public required GamePlay gamePlay;
    public required float maxDecreaseAmountEachDrag;
    public float fadeoutSpeed = 2;
    public bool isFinished;

    Vec2 previousPointerPosition;

    public void OnBeginDrag(Pointer finger)
    {
        previousPointerPosition = finger.WorldPosition;
        Log.Info("Begin Log");
    }

    public void OnDrag(Pointer finger)
    {
        Log.Info("Dragingggg!!!");
        var stroke = Vec2.Distance(previousPointerPosition, finger.WorldPosition);
        previousPointerPosition = finger.WorldPosition;
        if (isFinished) return;

        if (darkMask.Alpha >= 0)
        {
            darkMask.Alpha -= Maths.Clamp(stroke * Time.Delta * fadeoutSpeed, 0, maxDecreaseAmountEachDrag);
            return;
        }
        isFinished = true;
        gamePlay.IncreaseCleanGlass();
        Remove();
    }
}
