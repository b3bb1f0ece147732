/*
 * Runs the matching game from the first press to the verdict. A pressed tile reaches ClickButton
 * through its ItemBox; Pick keeps the first press in currentButton and Match compares the second
 * with it. The third right pair leads through AnimEnd to the win, while a wrong pair leads through
 * AnimEndFail and Strike to the loss. The template fills the button and line lists after it has
 * made this script, so they must be complete before the first press.
 */
using OrlaMedia.Level6;

namespace OrlaMedia.Level36;

/// <summary>
/// A quiz board of babies and grown-ups. A first pick in one column, then one in the other: a right pair is joined by a line,
/// and three open the prize safe. One wrong pair sets off the lamp and the boxing glove.
/// </summary>
sealed class GamePlay : Component
{
    const int PairsToWin = 3;
    /// <summary>
    /// Positions in the clip list of each child's animation component, where 0 is the waiting clip.
    /// </summary>
    const int Happy = 1, Frightened = 2;
    const float BubbleAfter = 0.5f, BubbleGrows = 0.3f, GloveAfter = 0.1f, LossAfter = 0.5f;

    /// <summary>
    /// Only tiles still to be matched: Match takes a joined pair out, so switching a column on or
    /// off no longer touches it.
    /// </summary>
    public List<SpriteButton> spriteButtonsA = [], spriteButtonsB = [];

    /// <summary>Entry i - 1 joins the pair with id i.</summary>
    public required List<Node> objLines;

    public required Node objTalk;
    public required ControllAnimationSpine animBoy, animGirl, animSet;
    public required Node objDen1, objDen2, objBoyEnd, objGirlEnd, objSafe1, objSafe2, objBox;

    /// <summary>
    /// Null while the next press would be the first of a pair.
    /// </summary>
    SpriteButton? currentButton;
    int countMatch;

    public int CountMatch => countMatch;

    protected override void OnBegin()
    {
        LevelCommon.levelCommon.isWin = false;
        // The bubble starts at no size, waits 0.5 s and is full size at 0.8 s.
        objTalk.Scale = Vec2.Zero;
        TweenControl.GetInstance().Scale(objTalk, Vec2.One, BubbleGrows, delay: BubbleAfter);
    }

    public void ClickButton(SpriteButton button)
    {
        if (currentButton is null) Pick(button);
        else Match(currentButton, button);
        if (countMatch < PairsToWin) return;

        // Match has just switched the columns back on, so any tile without a partner, such as the
        // fish, has to be switched off again before the ending.
        OnOffButtonA(false);
        OnOffButtonB(false);
        AnimEnd();
    }

    /// <summary>The first of a pair: its column rests, so that the second must come from the other.</summary>
    void Pick(SpriteButton button)
    {
        // The pressed tile rests with its column, so it cannot become its own partner. A button in
        // neither list is ignored and leaves currentButton as it was.
        if (spriteButtonsA.Contains(button)) OnOffButtonA(false);
        else if (spriteButtonsB.Contains(button)) OnOffButtonB(false);
        else return;

        currentButton = button;
        PickMark(button).Show();
    }

    void Match(SpriteButton first, SpriteButton second)
    {
        PickMark(first).Show();
        PickMark(second).Show();
        currentButton = null;
        var id = IdOf(first);
        if (id != IdOf(second))
        {
            OnOffButtonA(false);
            OnOffButtonB(false);
            AnimEndFail();
            return;
        }

        // Remove tells which column the second came from, and the first is then taken from the
        // other. For CHICK then HEN it gives false, so CHICK leaves A and HEN leaves B. Both must
        // be out of the lists before the columns are switched on below.
        var secondIsInA = spriteButtonsA.Remove(second);
        (secondIsInA ? spriteButtonsB : spriteButtonsA).Remove(first);
        if (!secondIsInA) spriteButtonsB.Remove(second);
        // Ids of pairs start at 1, so id 2 shows entry 1. Id 0 is kept for a tile without a
        // partner and must not be given to a pair.
        objLines[id - 1].Show();
        first.Remove();
        second.Remove();
        OnOffButtonA(true);
        OnOffButtonB(true);
        countMatch++;
    }

    public void OnOffButtonA(bool isOn) => spriteButtonsA.ForEach(button => button.isInterRact = isOn);

    public void OnOffButtonB(bool isOn) => spriteButtonsB.ForEach(button => button.isInterRact = isOn);

    public void AnimEnd()
    {
        objTalk.Hide();
        objSafe1.Hide();
        objSafe2.Show();
        animBoy.SetAnimation(Happy, isLoop: true);
        animGirl.SetAnimation(Happy, isLoop: true);
        // The clip loops, so the win is timed to the end of its first run.
        Timer.Schedule(this, animBoy.GetTimeAnimationClip(Happy), WinGame);
    }

    public void AnimEndFail()
    {
        objTalk.Hide();
        objDen1.Hide();
        objDen2.Show();
        animBoy.SetAnimation(Frightened, isLoop: true);
        animGirl.SetAnimation(Frightened, isLoop: true);
        Run(Strike());
    }

    IEnumerable<Wait> Strike()
    {
        // The fright plays once through before the box gives way to the glove. The dazed figures
        // replace the children 0.1 s later, as the punch starts, and the loss follows after
        // another 0.5 s.
        yield return Wait.Seconds(animBoy.GetTimeAnimationClip(Frightened));
        objBox.Hide();
        animSet.Node.Show();
        yield return Wait.Seconds(GloveAfter);
        animSet.SetAnimation(1, isLoop: true);
        animBoy.Node.Hide();
        animGirl.Node.Hide();
        objGirlEnd.Show();
        objBoyEnd.Show();
        yield return Wait.Seconds(LossAfter);
        LoseGame();
    }

    public void WinGame() => Verdicts.Win();

    public void LoseGame()
    {
        FirebaseAnalyticsController.Instance.SendLevelLose(Prefs.currentLevel);
        Verdicts.Lose();
    }

    /// <summary>
    /// Relies on the template adding the ring to a tile before its picture and word.
    /// </summary>
    static Node PickMark(SpriteButton button) => button.Node.Children[0];

    static int IdOf(SpriteButton button) => button.Node.Require<ItemBox>().id;
}
