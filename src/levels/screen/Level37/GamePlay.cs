/*
 * Steps through two takes, with countClick as the record of which one is running. BtnStart counts
 * the take and fills the bar, the full bar reveals OK, and BtnOK either resets the display for
 * another go or wins.
 */
namespace Level37;

/// <summary>A recording that takes two goes: the second one to be confirmed wins.</summary>
sealed class GamePlay : Component
{
    const float TakeTime = 3;

    public required Node microphoneStatic, microphone, btnStart, text, loadBar, orangeBar;
    /// <summary>
    /// Assigned after construction, because the button's click handler is this object's own BtnOK.
    /// </summary>
    public Node btnOK = null!;
    public int countClick;
    public string winText = "", hintText = "";

    public void BtnStart()
    {
        countClick++;
        microphoneStatic.Active = btnStart.Active = text.Active = false;
        microphone.Active = loadBar.Active = true;
        Run(fillOrangeBar());
    }

    public void BtnOK()
    {
        if (countClick is not (1 or 2)) return;
        btnStart.Show();
        btnOK.Hide();
        if (countClick == 1)
        {
            text.Show();
            microphone.Hide();
            return;
        }

        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }

    protected override void OnBegin() => (LevelManager.Instance.winText, LevelManager.Instance.tipText) = (winText, hintText);

    IEnumerable<Wait> fillOrangeBar()
    {
        var bar = orangeBar.Require<Sprite>();
        // Adding the frame's share of TakeTime fills the bar in three seconds at any frame rate.
        for (bar.FillAmount = 0; bar.FillAmount < 1; bar.FillAmount += Time.Delta / TakeTime) yield return Wait.NextFrame;
        loadBar.Hide();
        bar.FillAmount = 0;
        btnOK.Show();
    }
}
