/*
 * Star calls PickStart and the face area calls PickFacePerson; each counter acts only on the exact
 * call that reaches its limit, and later calls just raise the count.
 */
namespace Level70;

/// <summary>Counts the stars found and the taps on the person's face; the sixth tap turns the person away with a wobble.</summary>
sealed class GamePlay : Component
{
    const int Stars = 5, FaceTapsToTurn = 6, LastSwing = 6;
    const float Swing = 15, SwingTime = 0.3f, SettleTime = 0.1f;

    public required Node personPicked;
    public required Node personAround;
    public required Node person;
    public int countPickStart;
    public int countPickFacePerson;

    static TweenControl Tweener => TweenControl.GetInstance();

    public void PickStart()
    {
        if (++countPickStart != Stars) return;
        Log.Info("Winner");
        Verdicts.Win(pause: 0);
    }

    public void PickFacePerson()
    {
        if (++countPickFacePerson != FaceTapsToTurn) return;
        person.Hide();
        personAround.Show();
        ShakePerson(0);
    }

    /// <summary>
    /// Each swing starts the next when it ends: from 0, even steps turn to -15 and odd ones to 15,
    /// so seven swings run, the last (6) to -15, and a short turn back to 0 follows.
    /// </summary>
    public void ShakePerson(int i) =>
        Tweener.LocalRotateFast(personPicked, i % 2 == 0 ? -Swing : Swing, SwingTime, () =>
        {
            if (i + 1 <= LastSwing) ShakePerson(i + 1);
            else Tweener.LocalRotateFast(personPicked, 0, SettleTime);
        });

    public void PickFalse(Node tapped) => Verdicts.Wrong(tapped);
}
