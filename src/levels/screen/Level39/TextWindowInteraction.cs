namespace Level39;

/// <summary>A piece of text that cracks the first thing it is dragged against, and wins.</summary>
sealed class TextWindowInteraction : Component, ITriggerHandler
{
    const float StrikeTime = 0.2f, CrackTime = 1;
    const float ShakeStrength = 8;
    const int ShakeSwings = 20;

    static readonly Vec2 StrikeOffset = (0, -0.05f);

    public required LevelEndedDisplay levelEndedDisplay;
    public required Node crack;
    public bool isTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered) return;
        isTriggered = true;
        GameManager.Instance.BlockUI();

        crack.Opacity = 0;
        crack.Show();
        Node.Require<MoveTrigger>().Remove();
        Node.Require<MObject>().Enabled = false;

        // It may have been let go a moment ago, and be on its way home.
        Tweens.Kill(Node);
        Tweens.Sequence(Node)
            .Append(Node.MoveTo(crack.Position + StrikeOffset, StrikeTime).Eased(Ease.OutElastic))
            .Join(crack.FadeTo(1, CrackTime))
            .Join(other.Node.ShakePosition(Vec2.All(ShakeStrength), CrackTime, ShakeSwings))
            .Then(() => levelEndedDisplay.DisplayWinAnimation(Node, Vec2.Zero));
    }
}
