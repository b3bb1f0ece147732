namespace Level128;

/// <summary>An Up, Down, Clear and OK counter whose answer is 8; two of the scene's things hide in places drawn at random.</summary>
sealed class GamePlay : ScreenLevel
{
    const string Answer = "8";
    const int Hidden = 2;

    /// <summary>Where the hidden things may be; each is taken at most once.</summary>
    public required List<Node> ems;

    /// <summary>The things to hide; the first two are used.</summary>
    public required List<Node> embs;

    public required Node oriPr;
    public required Label number;

    public void ClickBtn(Node button) => LevelCommon.levelCommon.UpDownNumber(number, Answer, button);

    protected override void OnBegin()
    {
        base.OnBegin();
        foreach (var thing in embs.Take(Hidden))
        {
            var place = ems[Dice.Range(0, ems.Count)];
            thing.SetParent(place);
            thing.LocalPosition = Vec2.Zero;
            thing.SetParent(oriPr);
            ems.Remove(place);
        }
    }
}
