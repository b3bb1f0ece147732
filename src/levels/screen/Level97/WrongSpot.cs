namespace Level97;

/// <summary>A cross where a picture is tapped away from its differences; a ringed one is simply ignored.</summary>
sealed class WrongSpot : Component, IClickHandler
{
    public required List<Node> circles;

    public void OnClick(Pointer finger)
    {
        if (circles.Any(circle => circle.WorldRect.Contains(finger.WorldPosition))) return;
        Verdicts.WrongAt(finger.WorldPosition);
    }
}
