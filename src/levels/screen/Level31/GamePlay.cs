/*
 * Runs each round as a chain of coroutines: StartBtn reveals the item and shuffles, CheckPick
 * accepts one answer, and Pick leads to WinRound or to a replay that shuffles again. The number of
 * blackPoints left tells which round it is, and a won round removes one. Boxes keep their index in
 * the list while they trade places on screen, so yellowBox and the id of a pick stay comparable.
 * The UI is blocked during the shuffle and again while a pick plays out.
 */
namespace Level31;

/// <summary>A shell game with a round for each marker. The last is rigged while <see cref="text0"/> can be read.</summary>
sealed class GamePlay : Component
{
    /// <summary>The alpha at which the last round's label counts as rubbed out.</summary>
    public const float Faint = 0.25f;

    public const float RestingHeight = 368;

    const float LiftedHeight = 500;
    const float LowSwing = 235;
    const int SwapsInARound = 5;
    /// <summary>
    /// Three markers give half-swaps of 1, 0.7 and 0.4 seconds. A fifth round would start below
    /// zero.
    /// </summary>
    const float SpeedUp = 0.3f;

    public required List<Node> boxes, blackPoints;
    public required Node yellow, btnStart, parentObjForYellow, parentObj, yes;
    public required Label text, text0;

    /// <summary>The seconds of half a swap, and of a lift or drop after a pick.</summary>
    public float time = 1;

    /// <summary>The swaps made in this round.</summary>
    public int cout;

    int yellowBox;
    bool awaitsPick;

    public bool IsRigged => blackPoints.Count == 1 && text0.Alpha > Faint;

    static TweenControl Mover => TweenControl.GetInstance();

    public void StartBtn()
    {
        GameManager.Instance.BlockUI();
        btnStart.Hide();
        Run(RevealAndShuffle());
    }

    public void CheckPick(int id)
    {
        if (!awaitsPick) return;
        awaitsPick = false;
        GameManager.Instance.BlockUI();
        Run(Pick(id));
    }

    IEnumerable<Wait> RevealAndShuffle()
    {
        yellowBox = Dice.Range(0, boxes.Count);
        ShowItem();
        yield return MoveItsBox(LiftedHeight, 1);
        yield return MoveItsBox(RestingHeight, 1);
        yellow.Hide();
        // From here the item travels with its box through the swaps.
        yellow.SetParent(boxes[yellowBox]);

        // Swap raises cout itself, so the loop has no step of its own.
        for (cout = 0; cout < SwapsInARound;) yield return Wait.ForCallback(Swap);
        awaitsPick = true;
        GameManager.Instance.UnBlockUI();
    }

    void Swap(Action done)
    {
        GameManager.Instance.BlockUI();
        cout++;
        var a = Dice.Range(0, boxes.Count);
        var (high, low) = (boxes[a], boxes[AnyBoxBut(a)]);
        var (from, to) = (high.AnchoredPosition, low.AnchoredPosition);
        var midway = (from.X + to.X) / 2;
        // Both boxes travel equally long, so the second move alone reports the end of the swap.
        Mover.MoveFollowBenzier(high, (midway, LiftedHeight), to, time, time);
        Mover.MoveFollowBenzier(low, (midway, LowSwing), from, time, time, done);
    }

    IEnumerable<Wait> Pick(int id)
    {
        // While rigged, a right guess sends the item to another box before anything is shown, so
        // the guess fails. The box lifted next is the item's, not the picked one.
        if (IsRigged && yellowBox == id) yellowBox = AnyBoxBut(id);
        ShowItem();
        yield return MoveItsBox(LiftedHeight, time);
        yield return Wait.For(id == yellowBox ? WinRound() : ReplayRound());
    }

    IEnumerable<Wait> ReplayRound()
    {
        yield return Wait.ForCallback(done => Verdicts.Wrong(then: done));
        // The replay may draw a different box, which would leave this one hanging in the air.
        boxes[yellowBox].AnchoredPosition = boxes[yellowBox].AnchoredPosition with { Y = RestingHeight };
        yield return Wait.For(RevealAndShuffle());
    }

    IEnumerable<Wait> WinRound()
    {
        TickOffMarker();
        if (blackPoints.Count == 0)
        {
            yield return Wait.Seconds(0.5f);
            Verdicts.Win(pause: 0);
            yield break;
        }

        yield return Wait.Seconds(1);
        yield return MoveItsBox(RestingHeight, time);
        yellow.Hide();
        GameManager.Instance.UnBlockUI();
        btnStart.Show();
        time -= SpeedUp;
    }

    void TickOffMarker()
    {
        var mark = yes.Clone(parentObj);
        (mark.Position, mark.Scale) = (blackPoints[0].Position, Vec2.One);
        mark.Show();
        blackPoints[0].Destroy();
        blackPoints.RemoveAt(0);

        if (blackPoints.Count is 1 or 2) text.Text = $"X {blackPoints.Count}";
        if (blackPoints.Count == 1) text0.Node.Show();
    }

    /// <summary>Puts the item where its box stands, but outside it, so that it stays behind when the box is lifted.</summary>
    void ShowItem()
    {
        yellow.SetParent(parentObjForYellow);
        yellow.Position = boxes[yellowBox].Position;
        yellow.Show();
    }

    Tween MoveItsBox(float height, float seconds) => Mover.MoveRectY(boxes[yellowBox], height, seconds);

    /// <summary>
    /// Steps on by 1 to Count - 1 and wraps round, so the index itself can't come up: with three
    /// boxes, 2 leads to 3 % 3 = 0 or 4 % 3 = 1. Needs at least two boxes.
    /// </summary>
    int AnyBoxBut(int index) => (index + Dice.Range(1, boxes.Count)) % boxes.Count;
}
