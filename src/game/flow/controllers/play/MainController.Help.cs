namespace Trickbox.Game;

// What a stuck player can do: take the hint, start again or skip.
public sealed partial class MainController
{
    public HintCorner hint = null!;
    public Node btnReload = null!;
    public Node btnPass = null!;
    public RewardedButton rewardedButtonHint = null!;
    public RewardedButton rewardedButtonPass = null!;

    /// <summary>Set by levels that have a hint object of their own.</summary>
    public Node? objSpecialHint;

    /// <summary>The win of the copy on screen has moved the progress on, so a skip would move it a second time.</summary>
    bool hasAdvanced;

    public void HideBlockButton()
    {
        hint.button.Hide();
        btnPass.Hide();
    }

    public void ShowBlockButton()
    {
        hint.button.Show();
        btnPass.Active = !hasAdvanced && Loader.IsWorthSkipping();
    }

    /// <summary>Shows or hides the hint together with the hand that points it out now and then.</summary>
    public void ControllHandHint(bool isTurnOn)
    {
        hint.Node.Active = isTurnOn;
        if (isTurnOn) hint.StartPointing();
        else hint.OffHandHint();
    }

    public void TurnOnHand() => hint.TurnOnHand();

    public void OffHandHint() => hint.OffHandHint();

    public void OnClickHint()
    {
        if (_rateDialog.Active || guideHowToPlay.Active) return;

        OffHandHint();
        if (Loader.isShowHint) ShowHint();
        else rewardedButtonHint.OnClick();
    }

    public void ShowHint()
    {
        ConfigController.instance.UserUseHintInThisLevel = true;
        onHintUsed.NotifyAll();
        Dialogs.ShowDialog(DialogType.GlassSuggest, DialogShow.REPLACE_CURRENT);
        Loader.isShowHint = true;

        var today = Clock.Now;
        if (string.IsNullOrWhiteSpace(CUtils.GetLevelStartUseHint())) CUtils.SetLevelStartUseHint($"{Prefs.currentLevel}");
        if (string.IsNullOrWhiteSpace(CUtils.GetDaysStartUseHint()))
            CUtils.SetDaysStartUseHint($"{today.Day}/{today.Month}/{today.Year}");
    }

    public void ReloadLevel()
    {
        if (IsPastAdFreeLevels) ShowIntertitials();
        onReloadUsed.NotifyAll();
        Sound.instance.PlayButton();
        Loader.IsReLoadLevel = true;
        Loader.LoadLevel(Prefs.currentLevel, true);
    }

    public void PassLevelClick() => rewardedButtonPass.OnClick();

    public void VideoRewardPassLevelDone()
    {
        Log.Info("VideoRewardPassLevelDone");

        // The level may have finished its own win while the video was on its way.
        if (!hasAdvanced)
        {
            ReportWin(isSkip: true);
            Loader.Advance();
        }
        onReloadUsed.NotifyAll();
        if (!InMainSeries) EventController.PlayEvent(EventType.MAIN);
        Loader.LoadCurrentLevel(false);
    }
}
