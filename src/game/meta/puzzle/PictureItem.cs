/*
 * Runs one album page, from loading its pieces to celebrating the finished picture. InitPicture
 * comes first: it loads the board and sets _hasCustomPeace, which decides what flies and how fast.
 * InitMovePeace then places the pending pieces and ends in FinishPlacing, which lifts the dialog's
 * blocker. A piece won by video goes through the dialog's stored numbers and back in by
 * StartEarnPeace. Both ways end in CelebrateIfComplete.
 */
namespace Trickbox.Game;

/// <summary>One page of the <see cref="CollectionDialog"/>. Earned pieces fly off it and let the picture through.</summary>
public sealed class PictureItem : PuzzleBoard
{
    /// <summary>Both the gap between pieces and their flight, when ten go at once.</summary>
    const float HurriedSeconds = 0.2f;

    /// <summary>Loose pieces that only lie on the page when ten go at once.</summary>
    public List<Node> peaceCustomAdd = [];

    public CollectionDialog collectionDialog = null!;

    readonly List<Node> _customPeaces = [];
    bool _hasCustomPeace;
    Node? _fxWin;

    IReadOnlyList<int> lstImportant => Const.lstImportantPeace[id];
    bool IsCurrent => id == Prefs.CurrentIdPicture;

    static int LevelPlaying => MainController.Instance?.CurrentLevelPlaying ?? 0;

    public void InitPicture(int id, CollectionDialog collectionDialog)
    {
        this.collectionDialog = collectionDialog;
        Load(id, piece => OnclickRewarded(piece, id));
        CheckGlowPeace();

        var wasHurried = CUtils.GetCustomPeace(id);
        // With twelve pieces this takes exactly 10 pending, none earned and no earlier hurried run
        // for the picture; 9 or 11 pending are placed in the ordinary way.
        _hasCustomPeace = !wasHurried && Pieces.Earned(id) == 0 && Prefs.NumHavePeace == Pieces.AlmostAll;
        Log.Info("_hasCustomPeace= " + _hasCustomPeace);
        foreach (var loose in peaceCustomAdd) loose.Active = _hasCustomPeace;
        if (_hasCustomPeace) PrepareTenAtOnce();
        // A page that was hurried on an earlier load gets the shifted layout again, since Load
        // does not move pieces. It must follow PrepareTenAtOnce, which copies the important pieces
        // in their old places.
        if (_hasCustomPeace || wasHurried) MoveImportantPiecesOverSubject();
    }

    /// <summary>Places the pending pieces.</summary>
    public void InitMovePeace()
    {
        // With nothing pending the finish still has to run, or the blocker would stay over the
        // card.
        if (Prefs.NumHavePeace > 0) Run(Placing());
        else FinishPlacing();
    }

    public void StartEarnPeace(int idPeace) => EarnByVideo(idPeace, () =>
    {
        // Picture and piece numbers count from 0 here and from 1 in the events, so picture 0 is
        // reported as 1.
        if (Pieces.AreComplete(id)) FirebaseAnalyticsController.Instance.PostEventUnlockPicKeepUpReward(LevelPlaying, id + 1);
        CelebrateIfComplete();
    });

    public void OnclickRewarded(int idPeace, int idPicture)
    {
        FirebaseAnalyticsController.Instance.PostEventTapRewardPictureKeepupRW(LevelPlaying, idPicture + 1, idPeace + 1);
        (collectionDialog.idPeaceRewarded, collectionDialog.idPictureRewarded) = (idPeace, idPicture);
        collectionDialog.rewardedButton.OnClick();
    }

    public void ShowFullPicture(bool hasEffect)
    {
        foreach (var piece in imgPeaces) Vanish(piece.Node);
        if (!Prefs.IsSendEventPicture_First)
        {
            Prefs.IsSendEventPicture_First = true;
            FirebaseAnalyticsController.Instance.SendEventPicture_First();
            GameAnalyticsController.instance.SendEventPicture_First();
        }

        Sound.instance.Play(Sfx.Reveal);
        if (MainController.Instance is not { objConfeties: var confetti }) return;
        // Showing the picture again replaces the earlier confetti, so a page holds one clone at
        // most.
        _fxWin?.Destroy();
        _fxWin = confetti.Clone(confetti.Parent);
        _fxWin.Layer = Layers.Effect;
        _fxWin.Show();
    }

    /// <summary>Lights up the last pieces of a picture.</summary>
    public void CheckGlowPeace()
    {
        var earned = CUtils.GetLstPeacesById(id);
        // With 10 or 11 earned, the two or one left over light up; with all 12, Except leaves
        // nothing to loop over.
        if (earned.Count < Pieces.AlmostAll) return;
        foreach (var number in Enumerable.Range(0, Const.numPeaces).Except(earned))
        {
            // The glow is found by its place as the second child, after the video badge, so the
            // order in which a piece is built matters.
            if (GetObjPeace(number).Children is [_, var glow, ..]) glow.Show();
        }
    }

    public void MovePeace(Node peace, Node peaceRoot)
    {
        // The same time serves the flight and the shrinking after it: 0.2 + 0.2 seconds when
        // hurried, 0.4 + 0.4 otherwise.
        var seconds = _hasCustomPeace ? HurriedSeconds : FlightSeconds;
        (peace.Scale, peace.Position, peace.Touchable) = (Vec2.All(FlyingScale), peaceRoot.Position, false);
        MonoUtils.instance.MoveArcheryByPaths(peace, rectPointStart.Position, seconds, () =>
        {
            if (peace.IsAlive) TweenControl.GetInstance().Scale(peace, Vec2.Zero, seconds, peace.Destroy);
        });
    }

    protected override void Fly(Node piece, bool byVideo)
    {
        // The copy is taken while the piece is still visible and in place; only then is the piece
        // itself hidden.
        MovePeace(DuplicateAPeace(piece), piece);
        Vanish(piece);
    }

    /// <summary>
    /// The confetti hangs beside the controller's own and not under this page, so it has to be
    /// removed by hand.
    /// </summary>
    protected override void OnDestroy() => _fxWin?.Destroy();

    // Stand-ins keep the board whole while the important pieces move out of their places behind the others.
    void PrepareTenAtOnce()
    {
        // Recorded before anything flies, so a visit broken off half-way does not repeat the show.
        CUtils.SetCustomPeace(id, true);
        _customPeaces.Clear();
        _customPeaces.AddRange(lstImportant.Select(number => DuplicateAPeace(GetObjPeace(number))));
        _customPeaces.AddRange(peaceCustomAdd);
        // The copies have just joined the same parent, and the loose pieces are meant to lie over
        // them.
        foreach (var loose in peaceCustomAdd) loose.BringToFront();
    }

    void MoveImportantPiecesOverSubject()
    {
        foreach (var (number, position) in lstImportant.Zip(Const.lstPosLocalImportantPeaceCustom[id]))
        {
            // Index 0 is behind all the other pieces, so the last one handled ends up rearmost.
            var piece = GetObjPeace(number);
            (piece.SiblingIndex, piece.AnchoredPosition) = (0, position);
        }
    }

    IEnumerable<Wait> Placing()
    {
        foreach (var piece in _customPeaces)
        {
            MovePeace(piece, piece);
            yield return Wait.Seconds(HurriedSeconds);
        }
        yield return Wait.For(PlacePending(_hasCustomPeace ? HurriedSeconds : PlacingGap));
        FinishPlacing();
    }

    void FinishPlacing()
    {
        collectionDialog.objBlockUI.Hide();
        CelebrateIfComplete();
        CheckGlowPeace();
    }

    void CelebrateIfComplete()
    {
        if (Pieces.AreComplete(id))
        {
            ShowFullPicture(false);
            // An older finished picture is uncovered again on each load, but only the current one
            // sends the dialog onwards.
            if (IsCurrent) collectionDialog.NextPicture();
        }
        MainController.Instance?.CheckUISlidePicture();
    }
}
