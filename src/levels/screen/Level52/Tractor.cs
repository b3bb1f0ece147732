namespace Level52;

/// <summary>The crane. It stops at walls, and goes home after each try; if that was the last coin, the level is lost.</summary>
sealed class Tractor : Component, ITriggerHandler
{
    const float ReturnTime = 2;

    public required Node coins;

    float startPosTractor;

    // Not filed with the steering's tweens: letting go of an arrow pauses those, and the input would stay blocked for good.
    public void MoveTractorToStartPos() => Node.MoveAnchoredXTo(startPosTractor, ReturnTime).Eased(Ease.Linear).Then(EndTry);

    public void OnTriggerStay(Collider other)
    {
        TweenControl.GetInstance().PauseTweener(Node);
        var wall = other.Node;
        var side = Node.Position.X > wall.Position.X ? 1 : -1;
        Node.LocalPosition = (wall.LocalPosition.X + side * (wall.Size.X + Node.Size.X) / 2, Node.LocalPosition.Y);
    }

    protected override void OnBegin() => startPosTractor = Node.AnchoredPosition.X;

    void EndTry()
    {
        GameManager.Instance.UnBlockUI();
        if (coins.Children.Count > 0) return;
        Log.Info("Lose" + new string('!', 35));
        Verdicts.Cross();
    }
}
