namespace Level21;

/// <summary>A thing to tap. Its first children are labels, one for each tap, which show when it was chosen.</summary>
sealed class ObjThings : Component, IPressHandler, IClickHandler
{
    /// <summary>The taps, counted from 0, at which it is still to be chosen.</summary>
    public required List<int> ids;

    GamePlay gameLv21 = null!;

    public void OnClick(Pointer finger)
    {
        var tap = gameLv21.numberCount;
        var number = Node.Children[tap];
        number.Show();
        number.Require<Label>().Text = $"{tap + 1}";

        var isRight = ids.Count > 0 && ids[0] == tap;
        if (ids.Count > 0) ids.RemoveAt(0);
        gameLv21.CountTap(isRight);
    }

    protected override void OnBegin() => gameLv21 = Node.GetInParents<GamePlay>()!;
}
