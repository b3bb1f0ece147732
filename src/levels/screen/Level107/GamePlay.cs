namespace Level107;

/// <summary>
/// A tomb door with a password box. Its button turns every guess away; the door opens only for the real answer, which the
/// template decides.
/// </summary>
sealed class GamePlay : ScreenLevel
{
    const float TickDelay = 0.5f;

    public required TextField text;
    public required Node circle;

    /// <summary>The enter button: it never even reads what was typed.</summary>
    public void ClickBtn()
    {
        Log.Info("Loser");
        text.Text = "";
        Verdicts.Wrong();
    }

    public void OpenDoor()
    {
        if (circle.Active) return;
        Log.Info("Winer");
        GameManager.Instance.BlockUI();
        circle.Show();
        TweenControl.GetInstance().DelayCall(Node, TickDelay, () =>
            Verdicts.Tick(pause: 0));
    }
}
