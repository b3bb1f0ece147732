/*
 * Waits to be caught, then is placed and swung by the Strike! button. The button's handler calls
 * ChangeHamerNow, SetPosition and MoveToCop in that order, so the swing starts from the raised
 * point with the flag already set. When the swing ends, Cop's flag picks Lightning or Lose, which
 * give the verdict.
 */
namespace Level46;

/// <summary>Is put away by whatever catches it. Its strike calls down lightning if all is ready, and otherwise loses.</summary>
sealed class Hamer : Component, ITriggerHandler
{
    const float SwingTime = 1.5f, FlickerTime = 0.5f, LightningOffset = 0.3f;

    public required Cop cop;
    public required Node lightning, pointHamer, pointHamerInCop;
    public Node btnExit = null!;

    bool isHamerNow;

    public void OnTriggerEnter(Collider other)
    {
        btnExit.Show();
        // Once ChangeHamerNow has run, entering a trigger no longer hides the hammer, so the swing
        // stays visible.
        if (!isHamerNow) Node.Hide();
    }

    public void ChangeHamerNow() => isHamerNow = true;

    public void SetPosition() => Node.Position = pointHamer.Position;

    public void MoveToCop()
    {
        Node.Show();
        var tweens = TweenControl.GetInstance();
        tweens.PauseTween(cop.Node);
        tweens.LocalRotateFast(Node, -90, SwingTime);
        tweens.Move(Node, pointHamerInCop.Position, SwingTime, () => (cop.IsChangeLapt ? (Action)Lightning : Lose)());
    }

    void Lightning()
    {
        lightning.Show();
        // Takes the robot's X at this moment, as he may have been stopped partway through his
        // walk.
        lightning.Position = lightning.Position with { X = cop.Node.Position.X + LightningOffset };
        Tweens.Sequence(lightning).Append(Stretch(2)).Append(Stretch(1)).Append(Stretch(2)).Then(() =>
        {
            Log.Info("Winer");
            Verdicts.Tick(pause: 0);
        });

        Tween Stretch(float y) => lightning.ScaleTo(lightning.Scale with { Y = y }, FlickerTime);
    }

    void Lose()
    {
        Log.Info("Loser");
        cop.ActiveAndUnActiveShield();
        Verdicts.Cross();
    }
}
