namespace OrlaStory.Level1;

/// <summary>
/// The story event. Every template holds all four stages and <see cref="IndexLevel"/> picks the one to play; none can be lost.
/// This file has what the stages share, and each stage has its own.
/// </summary>
sealed partial class GamePlay : Component
{
    const float PauseAfterTick = 1.5f;

    public SoundStory sound = null!;

    /// <summary>The stage to play, 0 to 3.</summary>
    public int IndexLevel;

    public Node Level1 = null!, Level2 = null!, Level3 = null!, Level4 = null!;

    /// <summary>What each stage shows in place of the tick when the template is played on its own.</summary>
    public Node buttonNextLevel = null!, buttonNextXoa = null!, buttonNextPhone = null!, buttonNextKeoAo = null!;

    protected override void OnBegin()
    {
        sound = Node.Require<SoundStory>();
        NumBerCollectAnswer = 0;
        scratch.Node.Hide();
        EffecTimLv4?.Hide();
        dragShirt.Node.Hide();
        EffectCoupleLevel1.Show();
        EffectCoupleLevel2.Show();
        StartStage();
        guideHand?.Hide();
    }

    protected override void OnUpdate()
    {
        if (Input.FirstTouch is not { Phase: TouchPhase.Began } press || DialogController.AnyShowing) return;
        foreach (var hit in Physics.AllAt(press.WorldPosition))
        {
            Log.Info(hit.Node.Name);
            switch (hit.Node.Name)
            {
                case "button_Red": AnswerMessage(isGreen: false); break;
                case "button_Green": AnswerMessage(isGreen: true); break;
                case "nextlevelsoi": NextLevel1Click(); break;
                case "nextlevelxoa": NextLevelXoaClick(); break;
                case "nextlevelphone": NextLevelPhoneClick(); break;
            }
        }
    }

    /// <summary>A stage solved again after a reload is not counted again, or the story would be complete too early.</summary>
    static void CountSolved(int stage)
    {
        if (Prefs.UnlockLevelStory < stage) Prefs.UnlockLevelStory++;
    }

    /// <param name="markOn">Where the tick goes, if the middle of the screen would hide the pay-off.</param>
    static void ReportWin(Node nextStageButton, Node? markOn = null)
    {
        if (Singleton<LevelCommon>.Current is null) nextStageButton.Show();
        else Verdicts.Tick(markOn, pause: PauseAfterTick);
    }

    void StartStage()
    {
        Node[] roots = [Level1, Level2, Level3, Level4];
        if (IndexLevel < 0 || IndexLevel >= roots.Length) return;

        foreach (var (index, root) in roots.Index()) root.Active = index == IndexLevel;
        switch (IndexLevel)
        {
            case 1: NextLevel1Click(); break;
            case 2: NextLevelXoaClick(); break;
            case 3:
                NextLevelPhoneClick();
                sound.PlayWalk();
                break;
        }
    }

    void Later(float seconds, Action action) => TweenControl.GetInstance().DelayCall(Node, seconds, action);
}
