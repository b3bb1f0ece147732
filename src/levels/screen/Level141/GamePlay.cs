/*
 * Keeps one drink button lit and plays out the brewing. The buttons' clicks change btnId and isWin
 * together; ShowScene2 then blocks the UI and runs Brew, Served and Verdict in turn, which read
 * those two. From the lever to the verdict takes 2 + 0.8 + 1 = 3.8 seconds.
 */
namespace Level141;

/// <summary>
/// One drink button is lit at a time, never the cappuccino by itself; pulling the lever brews whatever is lit.
/// </summary>
sealed class GamePlay : Component
{
    const float BrewTime = 2, SlideTime = 0.8f, VerdictDelay = 1;
    const string Delicious = "What a delicious capuccino", NotIt = "It's not a capuccino :(";

    public required Node hatCf;
    public required Node transCf;
    public required Node transPoint;
    public required ChangeImgCfAfter imgCf;
    public required OnOrOff onOffMain;
    public required Art spOff;
    public required Art spOn;
    public bool isWin;
    public required List<OnOrOff> onOrOffs;
    public int btnId;
    public Vec2 endPos;

    public void TurnOnOffBtn(OnOrOff onOrOff)
    {
        // Read before OffAllBtn clears it. Pressing the lit button thus hands the light to a
        // random wrong drink, and pressing a dark one lights that one.
        var wasOn = onOrOff.isOn;
        OffAllBtn();
        if (wasOn) RandomBtnFail();
        else TurnOnBtn(onOrOff);
    }

    public void TurnOffBtn(OnOrOff onOrOff)
    {
        OffAllBtn();
        RandomBtnFail();
    }

    public void ShowScene2()
    {
        GameManager.Instance.BlockUI();
        hatCf.Show();
        Run(Brew());
    }

    protected override void OnBegin()
    {
        // Buttons begin with isOn true, so they are all put out before one is lit.
        OffAllBtn();
        RandomBtnFail();
    }

    IEnumerable<Wait> Brew()
    {
        yield return Wait.Seconds(BrewTime);
        endPos = transPoint.Position;
        hatCf.Hide();
        TweenControl.GetInstance().Move(transCf, endPos, SlideTime, Served);
    }

    void Served()
    {
        transCf.Hide();
        imgCf.Node.Show();
        // btnId is used as an index into the pictures of imgCf, so each button's id must have a
        // picture there.
        imgCf.SetupAfter(btnId, isWin ? Delicious : NotIt);
        TweenControl.GetInstance().DelayCall(transCf, VerdictDelay, Verdict);
    }

    void Verdict()
    {
        if (!isWin)
        {
            Verdicts.Cross();
            return;
        }
        Log.Info("Winner");
        Verdicts.Tick(pause: 0);
    }

    void OffAllBtn()
    {
        // TurnOnBtn only ever sets isWin to true, so it has to be cleared here.
        isWin = false;
        foreach (var button in onOrOffs)
        {
            button.isOn = false;
            button.Node.Require<Sprite>().Art = spOff;
        }
    }

    void TurnOnBtn(OnOrOff button)
    {
        button.isOn = true;
        button.Node.Require<Sprite>().Art = spOn;
        btnId = button.id;
        if (button.Node.Name == onOffMain.Node.Name) isWin = true;
    }

    void RandomBtnFail()
    {
        // Draws again until the pick is not the cappuccino, so the list needs a button of another
        // name for the loop to end. The button just put out may be drawn again.
        OnOrOff pick;
        do pick = Dice.Pick(onOrOffs);
        while (pick.Node.Name == onOffMain.Node.Name);
        TurnOnBtn(pick);
    }
}
