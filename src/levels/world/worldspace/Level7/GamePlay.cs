namespace OrlaMedia.Level7;

/// <summary>Scarecrow or cat: the scene fades from picture to picture, to a loss or to a win.</summary>
sealed class GamePlay : Component
{
    const float FadeTime = 1;

    /// <summary>The choice panel.</summary>
    public required Node ObjectChons;

    /// <summary>The opening picture, the losing one, and the two winning ones.</summary>
    public required Node State_1, State_2, State_3, State_4;

    public Node? loseOverlay, failIcon;

    /// <summary>The losing choice has been made.</summary>
    public bool IsChooseCongSoTam { get; set; }

    /// <summary>The winning choice has been made.</summary>
    public bool IsChooseDayThung { get; set; }

    public void ChooseCongSoTam() => (IsChooseCongSoTam, ObjectChons.Active) = (true, false);

    public void ChooseDayThung() => (IsChooseDayThung, ObjectChons.Active) = (true, false);

    public void CheckEndGame()
    {
        if (IsChooseCongSoTam) ActionChooseCongSoTam();
        else ActionChooseDayThung();
    }

    public void ActionChooseCongSoTam()
    {
        if (IsChooseCongSoTam) Run(Losing());
    }

    public void ActionChooseDayThung()
    {
        if (IsChooseDayThung) Run(Winning());
    }

    public void LoseGame()
    {
        FirebaseAnalyticsController.Instance.SendLevelLose(Prefs.currentLevel);
        Verdicts.Cross();
    }

    public void WinGame() => Verdicts.Tick();

    protected override void OnBegin()
    {
        IsChooseCongSoTam = IsChooseDayThung = false;
        ObjectChons.Hide();
        Timer.Schedule(this, 1, ObjectChons.Show);
    }

    IEnumerable<Wait> Losing()
    {
        yield return CrossFade(State_1, State_2);
        yield return Wait.Seconds(2);
        loseOverlay?.Show();
        if (failIcon is not null) TweenControl.GetInstance().ScaleFromZero(failIcon, 0.2f);
        yield return Wait.Seconds(2);
        LoseGame();
    }

    IEnumerable<Wait> Winning()
    {
        yield return CrossFade(State_1, State_3);
        yield return Wait.Seconds(1.7f);
        yield return CrossFade(State_3, State_4);
        yield return Wait.Seconds(2);
        WinGame();
    }

    static Wait CrossFade(Node from, Node to) => MonoUtils.instance.CrossFade(from, to, FadeTime);
}
