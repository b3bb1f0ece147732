/*
 * Runs the level as one chain that starts when an item lands on the target. OnPlaced blocks the
 * input and triggers the jump; that clip calls OnShowMushroom, which starts the second animator;
 * its clip calls OnMarioToHero, and two coroutines then swap the nodes and give the tick. A clip
 * that loses its call stops the chain before the win.
 */
namespace OrlaMedia.Level63;

/// <summary>An item on the spot sets off a jump, whose events turn a child into a hero and a monster into a turtle.</summary>
sealed class GamePlay() : DragToTargetLevel(radius: 1)
{
    const int FlickerSteps = 5;
    const float FlickerTime = 0.1f;
    const float Beat = 1;

    public required Animator marioAnim, blockAnim;
    public required Node mario, hero, dinosaur, turtle;
    public required Node objWater, objWater_2;

    /// <summary>There is one spot, whichever item lands on it.</summary>
    Node targetObj => target[0];

    public void OnMarioJump() => marioAnim.SetTrigger("jump");

    public void OnShowMushroom()
    {
        targetObj.Hide();
        blockAnim.SetTrigger("play");
    }

    public void OnMarioToHero() => Run(Flicker());

    public void OnDinosaurToTurle() => Run(Unmask());

    protected override void OnBegin()
    {
        base.OnBegin();
        ShowHero(false);
        (dinosaur.Active, turtle.Active) = (true, false);
        LevelCommon.levelCommon.isWin = false;
    }

    protected override void OnPlaced(int index)
    {
        if (countDragDone != 1 || LevelCommon.levelCommon.isWin) return;
        LevelCommon.levelCommon.isWin = true;
        GameManager.Instance.BlockUI();
        objWater.Hide();
        objWater_2.Hide();
        OnMarioJump();
    }

    void ShowHero(bool shown) => (hero.Active, mario.Active) = (shown, !shown);

    IEnumerable<Wait> Flicker()
    {
        // The hero shows on steps 0, 2 and 4 and the child on 1 and 3, about 0.5 s in all. The
        // count has to stay odd, or the child is left showing.
        for (var step = 0; step < FlickerSteps; step++)
        {
            yield return Wait.Seconds(FlickerTime);
            ShowHero(step % 2 == 0);
        }
        OnDinosaurToTurle();
    }

    IEnumerable<Wait> Unmask()
    {
        yield return Wait.Seconds(Beat);
        (dinosaur.Active, turtle.Active) = (false, true);
        yield return Wait.Seconds(Beat);
        Verdicts.Tick();
    }
}
