/*
 * Runs a memory round: the balloons are shuffled into an order, the hand demonstrates it, the
 * balloons change places and the player's taps are checked against it. PlayPattern starts
 * Demonstrate, whose last hand move ends in Scatter; BalloonButton.OnClick leads to CheckWin. The
 * shuffled array is itself the answer, and curBalloonIndex is the place in it that the next tap
 * must match.
 */
namespace Level53;

/// <summary>A hand taps the balloons in an order; they change places; the player taps the same balloons in that order.</summary>
sealed class GamePlay : Component
{
    const float MoveTime = 0.5f, PressedScale = 0.85f, PressTime = 0.3f;

    /// <summary>From the start of the hand's move to the number that appears on the balloon.</summary>
    const float NumberAfter = 1.1f;

    const float MarkDelay = 0.25f;

    public required BalloonButton[] balloons;
    public required Node hand;
    public required WidgetGroup watchBtn;
    public Vec2 initialHandPos;
    public int curBalloonIndex;
    public readonly List<Vec2> poss = [];

    /// <summary>
    /// Never cleared once set, because Scatter uses up poss and a second show would have no places
    /// left to hand out.
    /// </summary>
    bool _hasPlayed;

    static TweenControl Tweens => TweenControl.GetInstance();

    public void PlayPattern()
    {
        if (_hasPlayed) return;
        _hasPlayed = true;
        Run(Demonstrate());
    }

    /// <summary>Every balloon shows the number last written into it.</summary>
    public void OnHintUsed()
    {
        foreach (var balloon in balloons) FirstChild(balloon).Active = true;
    }

    public void CheckWin(BalloonButton balloon)
    {
        balloon.SetNum(curBalloonIndex + 1);
        if (balloon.GetId() != balloons[curBalloonIndex].GetId())
        {
            GameManager.Instance.BlockUI();
            LevelCommon.levelCommon.ShowState(Vec2.Zero, false, Node, MarkDelay, () =>
            {
                ResetAttempt();
                GameManager.Instance.UnBlockUI();
            });
            return;
        }
        // Ids are unique and a balloon ignores a second tap, so four right taps take the index
        // from 0 to 4, and no later tap gets here to read past the end.
        if (++curBalloonIndex == balloons.Length) Node.Require<LevelEndedDisplay>().Win(Node, MarkDelay);
    }

    protected override void OnBegin()
    {
        hand.Hide();
        initialHandPos = hand.AnchoredPosition;
        CUtils.Shuffle(balloons);
        for (var i = 0; i < balloons.Length; i++)
        {
            // Numbered after the shuffle, so the id is the balloon's turn: id 1 must be tapped
            // first.
            balloons[i].SetId(i + 1);
            poss.Add(balloons[i].Node.Position);
        }
    }

    IEnumerable<Wait> Demonstrate()
    {
        ResetAttempt();
        hand.Show();
        watchBtn.Interactable = false;
        foreach (var balloon in balloons) balloon.BlockClick();
        for (var i = 0; i < balloons.Length; i++)
        {
            Tweens.MoveRect(hand, balloons[i].Node.AnchoredPosition, MoveTime, Press);
            // One step is 0.5 s of moving, 0.3 s of pressing and 0.3 s of release, 1.1 s in all,
            // so the hand has finished before it is sent on.
            yield return Wait.Seconds(NumberAfter);
            FirstChild(balloons[i]).Active = true;
            balloons[i].SetNum(i + 1);
        }
        Tweens.MoveRect(hand, initialHandPos, MoveTime, Scatter);
    }

    void Press() => Tweens.Scale(hand, Vec2.All(PressedScale), PressTime, () => Tweens.Scale(hand, Vec2.One, PressTime));

    // The balloons end on a random permutation of the places they started on.
    void Scatter()
    {
        Log.Info("Completed");
        foreach (var balloon in balloons) FirstChild(balloon).Active = false;
        Log.Info("Unactive");
        watchBtn.Interactable = false;
        hand.Hide();
        foreach (var balloon in balloons)
        {
            balloon.UnblockClick();
            var place = CUtils.GetRandom<Vec2>(poss);
            balloon.Node.Position = place;
            poss.Remove(place);
        }
    }

    void ResetAttempt()
    {
        curBalloonIndex = 0;
        foreach (var balloon in balloons) balloon.Reset();
    }

    /// <summary>
    /// Relies on Template adding the number badge to each balloon first.
    /// </summary>
    static Node FirstChild(BalloonButton balloon) => balloon.Node.Children[0];
}
