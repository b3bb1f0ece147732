namespace V3.Level12;

/// <summary>
/// Several buttons, one right. The right one lights the lamp and the room; a wrong one leaves the room in the dark, the lamp
/// goes out, and the level starts again. The first press disables every button, so only one ending runs.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    public const float LightUpTime = 0.3f;

    /// <summary>How dark the room goes at a wrong press, and from what it darkens when the lights die.</summary>
    public const float FlickerAlpha = 0.2f, DarkeningFrom = 0.25f;

    public const float DarkAfter = 2.25f, DarkeningTime = 1, CrossAfterDark = 0.5f, PopTime = 0.2f, ReloadAfterPop = 0.5f;

    /// <summary>The shade over the room.</summary>
    public required Graphic objSquare;

    public required Node anim1, animLose, animWin;

    /// <summary>The lamp's light.</summary>
    public required Graphic objDen;

    public required Node loseBlock, fail, ringBlack;
    public required List<BoxCollider> boxButton;
    public required Graphic lamp;

    protected override void OnBegin()
    {
        anim1.Show();
        animLose.Hide();
        animWin.Hide();
        loseBlock.Hide();
        objDen.Node.Hide();
        ringBlack.Show();
    }

    public void Win()
    {
        TakeTheButtons();
        var tweens = TweenControl.GetInstance();
        objDen.Node.Show();
        tweens.ValueTo(Node, alpha => objDen.Color = Color.White.WithAlpha(alpha), 0, 1, LightUpTime, () =>
            tweens.ValueTo(Node, alpha => objSquare.Alpha = alpha, objSquare.Alpha, 0, LightUpTime, () =>
            {
                ringBlack.Hide();
                anim1.Hide();
                animLose.Hide();
                animWin.Show();
                objSquare.Node.Hide();
                ShowTick();
            }));
    }

    public void Lose()
    {
        ReportLoss();
        TakeTheButtons();
        anim1.Hide();
        animLose.Show();
        animWin.Hide();
        objSquare.Alpha = FlickerAlpha;

        var tweens = TweenControl.GetInstance();
        tweens.DelayCall(Node, DarkAfter, () =>
        {
            tweens.ValueTo(Node, alpha => objSquare.Alpha = alpha, DarkeningFrom, 1, DarkeningTime, static () => { });
            tweens.ValueTo(Node, grey => lamp.Color = new Color(grey, grey, grey, 1), 1, 0, DarkeningTime,
                () => lamp.Node.Hide());
            tweens.DelayCall(Node, CrossAfterDark, () => ShowCross(ShowFailure));
        });
    }

    void ShowFailure()
    {
        loseBlock.Show();
        TweenControl.GetInstance().ScaleFromZero(fail, PopTime, () =>
            TweenControl.GetInstance().DelayCall(Node, ReloadAfterPop, () =>
            {
                loseBlock.Hide();
                Reload();
            }));
    }

    void TakeTheButtons()
    {
        foreach (var button in boxButton) button.Enabled = false;
        GameManager.Instance.BlockUI();
    }
}
