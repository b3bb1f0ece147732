namespace Level116;

/// <summary>A row of buttons of which one, tagged as the winner, is right.</summary>
sealed class GamePlay : ScreenLevel
{
    const string Winner = "ObjWiner";
    const float WinPause = 0.5f;

    public void ClickButton(Node transformPr)
    {
        Sound.instance.Play(Sound.instance.buttonClips[0]);
        if (transformPr.Tag == Winner)
        {
            Log.Info("Winer");
            Verdicts.Win(transformPr, WinPause);
        }
        else Verdicts.Wrong(transformPr);
    }
}
