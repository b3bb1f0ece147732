namespace Level79;

/// <summary>Carries the level's texts and deals the loose things to each other's places before anything remembers one.</summary>
sealed class GamePlay : ScreenLevel
{
    public required List<Node> lstObjs;
    public List<Vec2> locpos = [];

    // Before the first frame: the wrong things take their homes only when they begin, so they go home to the dealt place.
    protected override void OnCreate()
    {
        locpos = [.. lstObjs.Select(obj => obj.LocalPosition)];
        foreach (var obj in lstObjs) obj.LocalPosition = Dice.Draw(locpos);
    }
}
