namespace OrlaStory.Level1;

// The third stage: a scene, two messages to answer in red or green (either will do), and a closing scene.
sealed partial class GamePlay
{
    public const string hidePhone = "hidePhone";

    /// <summary>When, in the closing scene, the stage's first child starts for <see cref="LandingPlace"/>.</summary>
    public const float DropTime = 5.8f;

    public const float DropLength = 0.2f;

    /// <summary>The messages that come in.</summary>
    public Node MessageGirl1 = null!, MessageGirl2 = null!, MessageGirlEnd = null!;

    public Node MessageBoyTyping = null!, MessageBoyTyping2 = null!;
    public Node MessageBoyAnswer = null!, MessageBoyAnswer2 = null!;

    /// <summary>The first answer in red and in green.</summary>
    public Node MessageChooserState1_1 = null!, MessageChooserState1_2 = null!;

    /// <summary>The second answer, the other way round: in green and in red.</summary>
    public Node MessageChooserState2_1 = null!, MessageChooserState2_2 = null!;

    /// <summary>Holds both answer buttons, so that hiding it stops their taps.</summary>
    public Node ButtonCollect = null!;

    /// <summary>What the buttons say for each question.</summary>
    public Node[] QuestState1 = [], QuestState2 = [];

    /// <summary>Carries an animator that is off until the phone opens.</summary>
    public Node levelPhone = null!;

    /// <summary>Shown behind the phone.</summary>
    public Node? BackGroundLevel3;

    /// <summary>The figure in the shadows.</summary>
    public Node NguoiDenLevel3 = null!;

    /// <summary>Where the tick goes, clear of the Inspector with the evidence on his head.</summary>
    public Node? TickSpotLevel3;

    public Skeleton skeletonAnimationlevel3 = null!;
    public Animator peopleAnimLv3 = null!;
    public Node boxTalkLv3_b1 = null!, boxTalkLv3_b2 = null!, boxTalkLv3_b3 = null!;

    public static Vec2 LandingPlace => new Vec2(0.53f, 0.12f) * WorldTemplate.UnitSize;

    public int NumBerCollectAnswer { get; set; }

    public void NextLevelXoaClick()
    {
        Level2.Hide();
        Level3.Show();
        boxTalkLv3_b1.Active = boxTalkLv3_b2.Active = boxTalkLv3_b3.Active = false;
        skeletonAnimationlevel3.Completed += OnChatClipEnded;
        Later(4, boxTalkLv3_b1.Show);
    }

    public void AnswerMessage(bool isGreen)
    {
        switch (NumBerCollectAnswer)
        {
            case 0:
                Answer(MessageBoyTyping, MessageBoyAnswer, red: MessageChooserState1_1, green: MessageChooserState1_2);
                NumBerCollectAnswer = 1;
                Run(Ask(MessageGirl2, MessageBoyTyping2, QuestState2, QuestState1));
                break;
            case 1:
                Answer(MessageBoyTyping2, MessageBoyAnswer2, red: MessageChooserState2_2, green: MessageChooserState2_1);
                Run(EndChat());
                break;
        }

        void Answer(Node typing, Node answer, Node red, Node green)
        {
            typing.Hide();
            answer.Show();
            (red.Active, green.Active) = (!isGreen, isGreen);
            ButtonCollect.Hide();
        }
    }

    public void HideLevelPhone()
    {
        levelPhone.Require<Animator>().SetTrigger(hidePhone);
        Timer.Schedule(this, 1.2f, PlayScenePastPhone);
    }

    void OnChatClipEnded(Clip clip)
    {
        switch (clip.Name.Trim())
        {
            case "1": skeletonAnimationlevel3.Play("2", loop: false); break;
            case "2": skeletonAnimationlevel3.Play("3", loop: false); break;
            case "3":
                skeletonAnimationlevel3.Play("4", loop: false);
                Later(3, boxTalkLv3_b2.Show);
                break;
            case "4":
                ShowPeople(false);
                Run(Ask(MessageGirl1, MessageBoyTyping, QuestState1, QuestState2));
                levelPhone.Require<Animator>().Enabled = true;
                break;
            case "5": ReportWin(buttonNextPhone, TickSpotLevel3); break;
        }
    }

    void ShowPeople(bool areShown)
    {
        skeletonAnimationlevel3.Node.Active = peopleAnimLv3.Node.Active = NguoiDenLevel3.Active = areShown;
        BackGroundLevel3?.Active = !areShown;
    }

    IEnumerable<Wait> Ask(Node message, Node typing, Node[] choices, Node[] otherChoices)
    {
        yield return Wait.Seconds(0.8f);
        message.Show();
        sound.PlayMail();

        yield return Wait.Seconds(1.2f);
        typing.Show();
        ButtonCollect.Show();
        foreach (var choice in choices) choice.Show();
        foreach (var choice in otherChoices) choice.Hide();
    }

    IEnumerable<Wait> EndChat()
    {
        yield return Wait.Seconds(1.2f);
        MessageGirlEnd.Show();
        sound.PlayMail();
        CountSolved(stage: 3);

        yield return Wait.Seconds(2);
        HideLevelPhone();
    }

    void PlayScenePastPhone()
    {
        ShowPeople(true);
        sound.PlayWalk();
        skeletonAnimationlevel3.Play("5", loop: false);
        Later(2, boxTalkLv3_b3.Show);
        Later(5.5f, () => peopleAnimLv3.SetTrigger("surprised"));
        Later(DropTime, () => TweenControl.GetInstance().MoveLocal(Level3.Children[0], LandingPlace, DropLength));
    }
}
