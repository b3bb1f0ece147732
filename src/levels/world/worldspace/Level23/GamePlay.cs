namespace OrlaMedia.Level23;

/// <summary>The first item placed makes a small hero jump and flicker into a big one; the foe turns into a small one.</summary>
sealed class GamePlay() : DragToTargetLevel(radius: 1)
{
    const int Flickers = 5;
    const float FlickerTime = 0.1f;

    /// <summary>In each of the two changes, from the first glimpse of the one after to the last of the one before.</summary>
    public const float ChangeTime = (Flickers - 1) * FlickerTime;
    const float WalkDistance = 2.6f;
    const float WalkTime = 1.5f;

    /// <summary>The small hero, and what the jump reaches.</summary>
    public required Animator marioAnim, blockAnim;

    /// <summary>The grown hero.</summary>
    public required Node hero;

    /// <summary>The foe, before and after.</summary>
    public required Node dinosaur, turtle;

    public void CheckLevelComplete()
    {
        if (countDragDone == 1) marioAnim.SetTrigger("jump");
    }

    public void OnShowMushroom() => blockAnim.SetTrigger("play");

    public void OnMarioToHero() => Run(Flicker(marioAnim.Node, hero, then: OnDinosaurToTurle));

    public void OnDinosaurToTurle() => Run(Flicker(dinosaur, turtle, then: WalkOff));

    protected override void OnBegin()
    {
        base.OnBegin();
        (hero.Active, dinosaur.Active, turtle.Active) = (false, true, false);
    }

    protected override void OnPlaced(int index) => CheckLevelComplete();

    static IEnumerable<Wait> Flicker(Node before, Node after, Action then)
    {
        for (var i = 0; i < Flickers; i++)
        {
            yield return Wait.Seconds(FlickerTime);
            after.Active = i % 2 == 0;
            before.Active = !after.Active;
        }
        then();
    }

    void WalkOff()
    {
        turtle.Scale *= new Vec2(-1, 1);
        TweenControl.GetInstance().Move(turtle, turtle.Position + (WalkDistance, 0), WalkTime, () =>
        {
            Log.Info("Win");
            Verdicts.Win();
        });
    }
}
