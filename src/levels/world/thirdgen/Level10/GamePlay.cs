/*
 * Runs each bout as a chain of clip events. OnRewardMoreChoice shows the players and starts the
 * waiting clip; a sign button calls Choose, which fixes the outcome in CurrentState and sets both
 * sign pictures; the completion handlers then lead through the showing, the contest and the
 * loser's fall. The boy's first fall leads to ShowLoseAnim and another bout, the girl's first fall
 * to WinGame, and later falls to the bonus endings. Handlers are attached as a step starts and
 * removed as it ends, because the same skeletons serve several bouts.
 */
namespace V3.Level10;

/// <summary>
/// Rock, paper, scissors against the girl, in scripted bouts: she wins bouts 1 and 3 and loses 2 and 4, whatever the player
/// shows. Bout 1 ends in a failure icon and bout 2 follows; bout 2 is the win. Each play-more video plays one bonus bout while
/// the bout counter of the run is below 4. Every bout plays its clips in turn, each step moving on when its clip completes.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    /// <summary>
    /// The handlers find their place in the bout by comparing clip names with these constants, and
    /// Template names its clips from them too, so the values must stay distinct within a skeleton.
    /// </summary>
    public const string Waiting = "1", Showing = "2", GirlAhead = "3", BoyAhead = "4";
    public const string ContestBout1 = "1 BOY", ContestBout2 = "3 GIRL", ContestBout3 = "2 BOY", ContestBout4 = "4 GIRL";
    public const string GirlFlies = "girl 1", GirlFliesAgain = "girl 2", BoyFlies = "1 boy", BoyFliesAgain = "2 boy";

    /// <summary>
    /// Each sign is beaten by the next one, wrapping from paper to scissors. The numbers also index
    /// the two art lists, so the lists must keep this order.
    /// </summary>
    const int Scissors = 0, Rock = 1, Paper = 2;
    const int LastScriptedBout = 4;
    const float IconDelay = 1.5f, IconPop = 0.2f, NextBoutDelay = 1;

    public Node? failIcon;

    /// <summary>The bout's state, 1 to 4.</summary>
    public int CurrentState { get; private set; }

    public required Skeleton skeletonAnimNamNuStart, skeletonAnimCanLuc;
    public required Skeleton skeletonAnimGirlBay, skeletonAnimGirlBay2, skeletonAnimBoyBay, skeletonAnimBoyBay2;

    /// <summary>Close-ups of the contest: his in bouts 2 and 4, hers in 1 and 3.</summary>
    public required Node daunamView, daunuView;

    public required Sprite OptionChooseBoy, OptionChooseGirl;

    /// <summary>Scissors, rock and paper.</summary>
    public required List<Art> optionKeoBuaBaoBoy, optionKeoBuaBaoGirl;

    /// <summary>
    /// Set by Choose and cleared when the waiting clip next completes, so one choice starts one
    /// showing.
    /// </summary>
    public bool IsChooseDone { get; private set; }
    public required Node CanLucObject, StartNamNuObject, KetQuaObject;
    public required Node ObjectReward;

    /// <summary>The three sign buttons.</summary>
    public required Node ListAction;

    /// <summary>
    /// These two flags tell the first win and the first loss of a run from the bonus bouts; only
    /// OnBegin clears them.
    /// </summary>
    public bool IsShowedWinGame { get; private set; }
    public bool IsShowedLoseGame { get; private set; }

    /// <summary>
    /// The counter lives in the shared ConfigController, not in this object, so OnBegin has to set
    /// it back to 0.
    /// </summary>
    static int Bout
    {
        get => ConfigController.instance.CurrentStateLevelJustu;
        set => ConfigController.instance.CurrentStateLevelJustu = value;
    }

    /// <summary>
    /// Depends on CurrentState, so it describes the present bout only after Choose has set it.
    /// </summary>
    bool GirlWins => CurrentState is 1 or 3;

    protected override void OnBegin()
    {
        (IsChooseDone, IsShowedWinGame, IsShowedLoseGame) = (false, false, false);
        Bout = 0;
        OnRewardMoreChoice();
        HookPlayMore(OnRewardMoreChoice);
    }

    protected override void OnDestroy() => RemoveStartHandlers();

    public void OnChooseKeo() => Choose(Scissors);
    public void OnChooseBua() => Choose(Rock);
    public void OnChooseBao() => Choose(Paper);

    /// <summary>A bout begins.</summary>
    public void OnRewardMoreChoice()
    {
        ObjectReward.Show();
        StartNamNuObject.Show();
        ListAction.Show();
        CanLucObject.Hide();
        KetQuaObject.Hide();
        failIcon?.Hide();
        GameManager.Instance.UnBlockUI();
        // Removing a handler that is not attached does nothing, so this is harmless in the first
        // bout, and it keeps a handler from being attached twice and running a step twice.
        RemoveStartHandlers();
        skeletonAnimNamNuStart.Completed += OnAnimationCompleteNamNuStart;
        skeletonAnimNamNuStart.Started += OnAnimationStartNamNuStart;
        SetAnimationState(skeletonAnimNamNuStart, Waiting, loop: true);
    }

    public void WinGame() => ShowTick();

    /// <summary>The end of the first lost bout.</summary>
    public void ShowLoseAnim()
    {
        PlaySound(Sound.Others.Wrong);
        GameManager.Instance.BlockUI();
        // The icon comes 1.5 seconds after the fall and the next bout 1 second after that, 2.5
        // seconds in all. OnRewardMoreChoice hides the icon and unblocks the UI again.
        Timer.Schedule(this, IconDelay, () =>
        {
            if (failIcon is null) return;
            TweenControl.GetInstance().ScaleFromZero(failIcon, IconPop);
            Timer.Schedule(this, NextBoutDelay, OnRewardMoreChoice);
        });
    }

    /// <summary>
    /// Counts the bout, settles who wins and picks her sign to fit. The clips do not change here;
    /// the waiting clip's completion handler sees IsChooseDone and moves on.
    /// </summary>
    void Choose(int sign)
    {
        OptionChooseBoy.Art = optionKeoBuaBaoBoy[sign];
        IsChooseDone = true;
        Bout++;
        GameManager.Instance.BlockUI();
        ListAction.Hide();
        // Bouts 1 to 4 use their own number as the state; later ones draw it. A roll of 7 gives 7
        // % 4 + 1 = 4, so he wins. This must come before her sign is picked, because GirlWins
        // reads it.
        CurrentState = Bout <= LastScriptedBout ? Bout : Dice.Range(1, 10000) % 4 + 1;
        if (CurrentState is < 1 or > 4)
        {
            Log.Info("OUT");
            return;
        }

        // She shows what beats his sign, or what his sign beats.
        var girls = GirlWins ? (sign + 1) % 3 : (sign + 2) % 3;
        // If he shows rock (1), she wins with (1 + 1) % 3 = 2, paper, or loses with (1 + 2) % 3 =
        // 0, scissors.
        OptionChooseGirl.Art = optionKeoBuaBaoGirl[girls];
    }

    void OnAnimationStartNamNuStart(Clip clip)
    {
        var name = NameOf(clip);
        if (name == Showing) SetSigns(true);
        else if (name is GirlAhead or BoyAhead) SetSigns(false);
    }

    void OnAnimationCompleteNamNuStart(Clip clip)
    {
        var name = NameOf(clip);
        // A choice made partway through the waiting clip is held until that clip completes, so the
        // movement is not cut short.
        if (name == Waiting && IsChooseDone)
        {
            IsChooseDone = false;
            SetAnimationState(skeletonAnimNamNuStart, Showing, loop: false);
        }
        else if (name == Showing)
        {
            SetAnimationState(skeletonAnimNamNuStart, GirlWins ? GirlAhead : BoyAhead, loop: false);
        }
        else if (name == (GirlWins ? GirlAhead : BoyAhead))
        {
            RemoveStartHandlers();
            StartNamNuObject.Hide();
            // Showing this node also makes Template copy the two chosen signs onto the big
            // close-up ones, so their art must be set by now.
            CanLucObject.Show();
            KetQuaObject.Hide();
            daunuView.Active = GirlWins;
            daunamView.Active = !GirlWins;
            skeletonAnimCanLuc.Completed += OnAnimationCompleteCanLuc;
            var contest = CurrentState switch { 1 => ContestBout1, 2 => ContestBout2, 3 => ContestBout3, _ => ContestBout4 };
            SetAnimationState(skeletonAnimCanLuc, contest, loop: false);
        }
    }

    void OnAnimationCompleteCanLuc(Clip clip)
    {
        var name = NameOf(clip);
        // Bouts 1 and 3 accept either "BOY" clip and bout 2 either "GIRL" clip, while bout 4
        // accepts any clip.
        var counts = CurrentState switch
        {
            1 or 3 => name is ContestBout1 or ContestBout3,
            2 => name is ContestBout2 or ContestBout4,
            _ => true,
        };
        if (!counts) return;

        RemoveStartHandlers();
        skeletonAnimCanLuc.Completed -= OnAnimationCompleteCanLuc;
        StartNamNuObject.Hide();
        CanLucObject.Hide();
        KetQuaObject.Show();
        daunamView.Hide();
        daunuView.Hide();
        if (GirlWins)
        {
            skeletonAnimGirlBay.Node.Hide();
            skeletonAnimGirlBay2.Node.Hide();
            // Bout 1 uses the first skeleton and bout 3 the second. The clip name must go with the
            // skeleton, as the completion handler works out from the name which one to detach
            // from.
            var (shown, other) = CurrentState == 1 ? (skeletonAnimBoyBay, skeletonAnimBoyBay2) : (skeletonAnimBoyBay2, skeletonAnimBoyBay);
            other.Node.Hide();
            shown.Node.Show();
            shown.Completed += OnAnimationCompleteBoyBay;
            SetAnimationState(shown, CurrentState == 1 ? BoyFlies : BoyFliesAgain, loop: false);
        }
        else
        {
            var (shown, other) = CurrentState == 2 ? (skeletonAnimGirlBay, skeletonAnimGirlBay2) : (skeletonAnimGirlBay2, skeletonAnimGirlBay);
            shown.Node.Show();
            other.Node.Hide();
            skeletonAnimBoyBay.Node.Hide();
            skeletonAnimBoyBay2.Node.Hide();
            shown.Completed += OnAnimationCompleteGirlBay;
            SetAnimationState(shown, CurrentState == 2 ? GirlFlies : GirlFliesAgain, loop: false);
        }
    }

    void OnAnimationCompleteBoyBay(Clip clip)
    {
        GameManager.Instance.BlockUI();
        // Only the first loss leads straight to another bout; later ones end a bonus bout.
        if (!IsShowedLoseGame)
        {
            IsShowedLoseGame = true;
            ShowLoseAnim();
        }
        else
        {
            EndBonus(withWinSound: true);
        }
        (NameOf(clip) == BoyFliesAgain ? skeletonAnimBoyBay2 : skeletonAnimBoyBay).Completed -= OnAnimationCompleteBoyBay;
    }

    void OnAnimationCompleteGirlBay(Clip clip)
    {
        (NameOf(clip) == GirlFliesAgain ? skeletonAnimGirlBay2 : skeletonAnimGirlBay).Completed -= OnAnimationCompleteGirlBay;
        // The first win shows the tick; a later one goes to the MainController, if there is one.
        // The win sound plays either way.
        if (!IsShowedWinGame)
        {
            IsShowedWinGame = true;
            WinGame();
        }
        else
        {
            MainController.Instance?.WinGame(false);
        }
        GameManager.Instance.BlockUI();
        PlaySound(Sound.Others.Win);
    }

    void SetSigns(bool isShown)
    {
        OptionChooseBoy.Node.Active = isShown;
        OptionChooseGirl.Node.Active = isShown;
    }

    void RemoveStartHandlers()
    {
        skeletonAnimNamNuStart.Completed -= OnAnimationCompleteNamNuStart;
        skeletonAnimNamNuStart.Started -= OnAnimationStartNamNuStart;
    }
}
