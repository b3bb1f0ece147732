namespace OrlaStory.Level1;

// The first stage: a scene, the racing clock, and a second scene in which a magnifier finds something hidden.
sealed partial class GamePlay
{
    /// <summary>How near the lens must come, in world units.</summary>
    const float Reach = 0.35f;

    public DragObject dragGlass = null!;

    /// <summary>The hidden thing, and the point of the magnifier that looks.</summary>
    public Node target = null!, tranScan = null!;

    public Node? guideHand;

    /// <summary>The scenes, in the order in which they show. The last carries an animator.</summary>
    public Node Level1_S1 = null!, Clock = null!, Level1_S2 = null!;

    public Node EffectCoupleLevel1 = null!;
    public string nameTriggerLevel1 = "play_end";
    public bool isDoneDrag;

    public void ClockRotary()
    {
        Clock.Show();
        Level1_S1.Hide();
    }

    public void ActionUserMoveGlass()
    {
        Clock.Hide();
        Level1_S2.Show();
        dragGlass.Node.Hide();
    }

    public void InitStateLevel1()
    {
        dragGlass.Node.Show();
        guideHand?.Show();
        dragGlass.onBeginDrag = _ => HoldGlass(true);
        dragGlass.onDrag = _ => LookThroughGlass();
        dragGlass.onEndDrag = glass =>
        {
            glass.ResetPosAndScale();
            HoldGlass(false);
        };
    }

    public void DoneLevel1() => ReportWin(buttonNextLevel);

    void HoldGlass(bool isHeld)
    {
        MagnifierLevel.PoseHeld(dragGlass, isHeld);
        guideHand?.Active = !isHeld && !isDoneDrag;
    }

    void LookThroughGlass()
    {
        if (isDoneDrag || tranScan.DistanceTo(target) > Reach) return;

        isDoneDrag = true;
        sound.PlayFound_Reveal();
        CountSolved(stage: 1);
        Timer.Schedule(this, 1, () =>
        {
            dragGlass.Node.Hide();
            Level1_S2.Require<Animator>().SetTrigger(nameTriggerLevel1);
        });
    }
}
