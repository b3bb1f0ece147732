namespace Level91;

/// <summary>Night comes when the sun is pinched to its smallest and the moon spread to its largest, both at once.</summary>
sealed class GamePlay : Component
{
    public required ZoomImage sun, moon;
    public bool isWon;

    protected override void OnUpdate()
    {
        if (isWon) return;
        if (sun.IsScaleMin() && moon.IsScaleMax())
        {
            sun.StopScaling();
            moon.StopScaling();
            isWon = true;
            Node.Require<LevelEndedDisplay>().Win(Node);
        }
        else if (sun.IsScaleMin()) sun.Node.Require<BlockMutiTouch>().Block();
        else if (moon.IsScaleMax()) moon.Node.Require<BlockMutiTouch>().Block();
    }
}
