namespace V3.Level8;

/// <summary>
/// After a dialogue, each press of a stage's button shows its badge and, behind a puff of smoke, swaps the girl for the next.
/// The second press wins; after the play-more video a third plays the last swap and the bonus ending. A stage's button works
/// only once the swap before it has ended, so two swaps never run at once.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    const float IntroDelay = 0.333f, IntroLength = 2;
    const float BadgeWait = 0.5f, SmokeScale = 1.2f, AfterSmoke = 0.5f;

    public required ControllAnimationSpine controllAnimationLoiThoai;
    public required Node objState1, objState2, objState3;
    public required List<Collider> lstCollider1, lstCollider2, lstCollider3;
    public required Node objGirl1, objGirl2, objGirl3, objGirl4;
    public required Animator animatorState1, animatorState2, animatorState3;

    /// <summary>Their lengths time the swaps.</summary>
    public required Clip clipShowBadge, clipHideBadge;

    /// <summary>Where the smoke puffs.</summary>
    public required Node posShowState;

    public string evenShow = "show_badge";
    public string evenHide = "hide_badge";
    public float timeDelayShowGirl = 0.5f;
    public float timeLengthAnim = 1.333f;

    /// <summary>Presses so far.</summary>
    public int index;

    /// <summary>0, then 1 after the win, and 2 after the bonus ending.</summary>
    public int currentState;

    /// <summary>A winning press is under way.</summary>
    public bool isWin;

    protected override void OnBegin()
    {
        objState1.Hide();
        ShowHideCollider(lstCollider1, false);
        HookPlayMore(ReloadLevel);
        Timer.Schedule(this, IntroDelay, () =>
        {
            controllAnimationLoiThoai.SetAnimation(1, isLoop: true);
            Timer.Schedule(this, IntroLength, () =>
            {
                controllAnimationLoiThoai.SetAnimation(2);
                ShowHideCollider(lstCollider1, true);
                objState1.Show();
            });
        });
    }

    /// <summary>The stages' buttons.</summary>
    public void ClickButton()
    {
        switch (index, currentState)
        {
            case (0, 0):
                ShowHideCollider(lstCollider1, false);
                Press(animatorState1, () => Swap(1, animatorState1, () =>
                {
                    objState1.Hide();
                    objState2.Show();
                    ShowHideCollider(lstCollider2, true);
                }));
                break;
            case (1, 0) when !isWin:
                isWin = true;
                GameManager.Instance.BlockUI();
                currentState = 1;
                ShowHideCollider(lstCollider2, false);
                Press(animatorState2, () => Swap(2, animatorState2, () =>
                {
                    ShowTick();
                    Timer.Schedule(this, timeLengthAnim + 1, objState3.Show);
                }));
                break;
            case (2, 1) when !isWin:
                isWin = true;
                GameManager.Instance.BlockUI();
                currentState = 2;
                ShowHideCollider(lstCollider3, false);
                Press(animatorState3, () => Swap(3, animatorState3, () =>
                {
                    objState3.Hide();
                    Timer.Schedule(this, timeLengthAnim, () => LevelCommon.levelCommon.ShowState(
                        Vec2.Zero, true, null, 0, () => EndBonus(withWinSound: true), TickPause));
                }));
                break;
        }
        index++;
    }

    /// <summary>The play-more video has paid out: the third stage's button is there.</summary>
    public void ReloadLevel()
    {
        isWin = false;
        ShowHideCollider(lstCollider2, false);
        ShowHideCollider(lstCollider3, true);
        objState2.Hide();
        objState3.Show();
    }

    public static void ShowHideCollider(List<Collider> list, bool isShow) => list.ForEach(area => area.Enabled = isShow);

    public static void ShowHideTick(Node transBtn)
    {
        if (transBtn.Children is [var first, ..]) first.Show();
    }

    public void ShowEffectSmoke(Vec2 pos, float scale, Action? callback, Action? CallBackEndAnim) =>
        MonoUtils.instance.ShowEffect(pos, scale, callback, CallBackEndAnim);

    void Press(Animator stage, Action swap)
    {
        stage.SetTrigger(evenShow);
        Timer.Schedule(this, clipShowBadge.Length + BadgeWait, swap);
    }

    /// <summary>Girl <paramref name="k"/> gives way to the next behind the smoke; then the badge goes.</summary>
    void Swap(int k, Animator stage, Action then)
    {
        Node[] girls = [objGirl1, objGirl2, objGirl3, objGirl4];
        Timer.Schedule(this, timeDelayShowGirl, () => ShowEffectSmoke(posShowState.Position, SmokeScale,
            () => girls[k - 1].Hide(),
            () =>
            {
                girls[k].Show();
                Timer.Schedule(this, AfterSmoke, () =>
                {
                    stage.SetTrigger(evenHide);
                    Timer.Schedule(this, clipHideBadge.Length, then);
                });
            }));
    }
}
