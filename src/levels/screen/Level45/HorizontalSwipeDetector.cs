namespace Level45;

/// <summary>Wins when its card, face up and left over after all the pairs, is swiped.</summary>
sealed class HorizontalSwipeDetector : Component, IDragHandler
{
    /// <summary>World units.</summary>
    public float swipeThreshold = 0.03f;

    public float horizontalAngleThreshold = 45;
    public required GamePlay gamePlay;

    Card card = null!;
    bool isSuccessful;

    // None for a drag that began on the card's back: its release turns the card up, and must not cut it as well.
    Vec2? initialPointerPosition;

    bool CanSwipe => gamePlay.remainCardNum <= 0 && card.IsFlipped && !isSuccessful;

    /// <summary>Every direction counts but those that are close to straight left.</summary>
    public bool InsideHorizonalDegrees(float degrees) => MathF.Abs(degrees) - 90 <= horizontalAngleThreshold;

    public void OnBeginDrag(Pointer finger) => initialPointerPosition = CanSwipe ? finger.WorldPosition : null;

    public void OnDrag(Pointer finger) { }

    public void OnEndDrag(Pointer finger)
    {
        if (!CanSwipe || initialPointerPosition is not { } start) return;
        var swipe = finger.WorldPosition - start;
        if (!InsideHorizonalDegrees(swipe.Angle) || swipe.Length <= swipeThreshold) return;

        isSuccessful = true;
        gamePlay.Win();
        Node.Hide();
    }

    protected override void OnCreate() => card = Node.Require<Card>();
}
