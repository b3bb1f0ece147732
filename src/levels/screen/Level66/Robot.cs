/*
 * Runs the robot's side of rock, paper, scissors. Hand.ClickHand records the player's pick,
 * unlocks OK and readies the winning hand through ChangeHandInFaceRobot. Dragging toggles the
 * chest, and taps step through the hands. ClickBtnOK then compares the two stored ids and gives
 * the verdict.
 */
namespace Level66;

/// <summary>
/// The robot that cheats: whatever the player picks, it readies the hand that beats it. Dragged open, it shows that
/// hand, and a tap there swaps it; closing it again makes it cheat afresh.
/// </summary>
sealed class Robot : Component
{
    const int HandCount = 3;

    /// <summary>
    /// Ids are used as indexes here, so each node must sit at the index equal to its Hand's id.
    /// </summary>
    public required List<Node> hands;
    public int currentHandID = -1, currentHandIDInFaceRobot;
    public bool isCanClickBtnOK, isDraged, isFirstDraged;
    public required Node btnOK, hand, handss, bigHand;
    public required Art robotDraged, robotStart;

    Sprite Picture => Node.Require<Sprite>();

    public void ChangeHandInFaceRobot(Node handObject)
    {
        var inner = hand.Require<Sprite>();
        inner.Art = handObject.Require<Sprite>().Art;
        inner.SetNativeSize();
        currentHandIDInFaceRobot = handObject.Require<Hand>().id;
    }

    public void DragRobot()
    {
        // A drag calls this on each move, so the flag lets it toggle the chest just once; StopDrag
        // clears it.
        if (isFirstDraged) return;
        isFirstDraged = true;
        if (!isDraged)
        {
            isDraged = true;
            Picture.Art = robotDraged;
            if (currentHandID != -1) hand.Show();
            return;
        }
        isDraged = false;
        Picture.Art = robotStart;
        hand.Hide();
        // With no pick the id is -1, which the clamp turns into 0, so paper is readied as if
        // against rock.
        ChangeHandInFaceRobot(hands[Math.Clamp(currentHandID, 0, HandCount - 1)].Require<Hand>().enemy);
    }

    public void StopDrag() => isFirstDraged = false;

    public void ClickHandInFaceRobot()
    {
        var next = currentHandIDInFaceRobot + 1;
        if (next > HandCount - 1) next = 0;
        ChangeHandInFaceRobot(hands[next]);
    }

    public void ClickBtnOK()
    {
        if (!isCanClickBtnOK) return;
        isCanClickBtnOK = false;
        Sound.instance.Play(Sound.instance.buttonClips[0]);
        btnOK.Hide();
        handss.Hide();
        Picture.Art = hands[currentHandIDInFaceRobot].Require<Hand>().current;
        Picture.SetNativeSize();
        var mine = bigHand.Require<Sprite>();
        mine.Art = hands[currentHandID].Require<Sprite>().Art;
        mine.SetNativeSize();
        bigHand.Show();
        hand.Hide();
        // If the player has rock (0), scissors (2) inside wins, since its enemy is hands[0]. Two
        // rocks fail the test, so a draw loses.
        if (hands[currentHandIDInFaceRobot].Require<Hand>().enemy == hands[currentHandID])
        {
            Log.Info("Winer");
            Verdicts.Win(pause: 0);
        }
        else
        {
            Log.Info("Loser");
            Verdicts.Lose();
        }
    }
}
