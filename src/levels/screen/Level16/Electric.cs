/*
 * Sits on both ends of the circuit, each copy setting its own flag in the shared GamePlay. The
 * press that finds both flags set starts the shock, and Recover follows when the animation is
 * over.
 */
namespace Level16;

/// <summary>One end of the circuit, known by its node's name. A finger on both ends at once closes it.</summary>
sealed class Electric : Component, IPressHandler
{
    public const string Person = "point_people", Box = "BoxElectric";

    public required GamePlay gameLv16;
    public required Node peopleHappy, electric, khoi;
    public required Sprite peopleSad;
    public required Art sad2;

    /// <summary>
    /// Counts fingers so that lifting one of two leaves 1 and the end still counts as held.
    /// </summary>
    int fingers;

    public void OnPointerDown(Pointer finger)
    {
        fingers++;
        SetHeld(true);
        if (gameLv16 is { isHoldBep: true, isHoldElectric: true }) Shock();
    }

    public void OnPointerUp(Pointer finger) => SetHeld(--fingers > 0);

    void SetHeld(bool held)
    {
        if (Node.Name == Person) gameLv16.isHoldBep = held;
        else if (Node.Name == Box) gameLv16.isHoldElectric = held;
    }

    void Shock()
    {
        peopleSad.Art = sad2;
        peopleSad.SetNativeSize();
        khoi.Show();
        GameManager.Instance.BlockUI();
        // Waits for the length of the current clip, so the animator must already have one.
        TweenControl.GetInstance().DelayCall(Node, khoi.Require<Animator>().Current!.Length, Recover);
    }

    void Recover()
    {
        peopleHappy.Show();
        peopleSad.Node.Hide();
        electric.Hide();
        Log.Info("Winner");
        Verdicts.Tick();
    }
}
