namespace Level62;

/// <summary>Six laughing faces to pick, though five are in sight: the sixth lies under a face that can be pulled away.</summary>
sealed class GamePlay : ScreenLevel
{
    const int LaughingFaces = 6;

    public required List<Node> listFaces;
    public required Node faceSix;
    public List<Vec2> _posFaces = [];
    public int _countFaceLaugh;

    /// <summary>The face that lies over the sixth.</summary>
    public Node? Cover { get; private set; }

    protected override void OnBegin()
    {
        base.OnBegin();
        _posFaces.AddRange(Places.Of(listFaces));
        Places.Deal(listFaces, _posFaces);

        Cover = Dice.Pick(listFaces);
        Cover.Add(new MoveTrigger { enumMove = EnumMove.MoveAround });
        Cover.Children[^1].Hide();
        faceSix.LocalPosition = Cover.LocalPosition;
    }

    public void CheckWin(Node face)
    {
        if (++_countFaceLaugh != LaughingFaces) return;
        Log.Info("Winer");
        Verdicts.Win(face, pause: 0);
    }
}
