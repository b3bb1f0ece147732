namespace V3.Leve19;

/// <summary>
/// Three things can be given to the receiver. The shoes (id 0) win; the phone (1) or the letter (2) is taken and kept, the
/// receiver answers it, a cross grows and goes, and once the answer is over the player may try again with what is left.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    public const int Shoes = 0, Phone = 1, Letter = 2;

    /// <summary>The receiver's idle loop; states 1 and 2 are its answers to the phone and the letter.</summary>
    public const int Idle = 0;

    /// <summary>After the win, when the scene's own animator stops.</summary>
    public const float StopSceneAfter = 2.16675f;

    /// <summary>From the end of an answer until the things can be picked again, and how long the cross takes to grow.</summary>
    public const float PickAgainAfter = 1, IncorrectGrowth = 1;

    public required List<DragObject> dragObjects;
    public required Node target;
    public required Node imageIncorrect;
    public required Animator animatorTuong;
    public required ControllAnimationSpine controllAnimation;
    public required Node objBoyGirlWin;

    /// <summary>In world units, measured at the drop; a drop exactly this far is taken.</summary>
    public float radius = 2.5f;

    protected override void OnBegin() => Init();

    void Init()
    {
        foreach (var item in dragObjects) item.onEndDrag = OnEndDrag;
    }

    void OnEndDrag(DragObject item)
    {
        if (Vec2.Distance(item.Node.Position, target.Position) > radius)
        {
            item.ResetPosAndScale();
            return;
        }
        item.Node.Hide();
        switch (item.id)
        {
            case Shoes: ChooseShoes(); break;
            case Phone: ChoosePhone(); break;
            case Letter: ChooseLetter(); break;
        }
    }

    public void ChooseShoes()
    {
        GameManager.Instance.BlockUI();
        WinGame();
        foreach (var item in dragObjects) item.Node.Hide();
        Timer.Schedule(this, StopSceneAfter, () => animatorTuong.Enabled = false);
        controllAnimation.Node.Hide();
        objBoyGirlWin.Show();
    }

    public void ChoosePhone() => Answer(Phone);

    public void ChooseLetter() => Answer(Letter);

    /// <summary>Nothing can be picked while the receiver answers, nor for a moment after.</summary>
    void Answer(int state)
    {
        SetPickable(false);
        controllAnimation.SetAnimation(state, timeDelay: controllAnimation.GetTimeAnimationClip(state), action: () =>
        {
            ShowInCorrectImage(imageIncorrect);
            controllAnimation.SetAnimation(Idle, isLoop: true);
            Timer.Schedule(this, PickAgainAfter, () => SetPickable(true));
        });
    }

    void SetPickable(bool isOn)
    {
        foreach (var item in dragObjects) item.Node.Require<BoxCollider>().Enabled = isOn;
    }

    public void ShowInCorrectImage(Node picture)
    {
        picture.Show();
        MonoUtils.instance.ValueToByTime(value => picture.Scale = Vec2.All(value), 0, 1, IncorrectGrowth, () => picture.Hide());
    }

    public void WinGame() => ShowTick();
}
