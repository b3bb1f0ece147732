/*
 * Steps through the crates, restarting the stopwatch for each. An Apple's tap hides it and calls
 * CheckIfWin; a wrong fruit or an expired countdown calls Lose.
 */
namespace Level57;

/// <summary>One crate of fruit at a time, each against its own countdown; every apple of the last one wins.</summary>
sealed class GamePlay : Component
{
    const float TickDelay = 0.25f;

    public required Node[] frames;
    public required AppleItemSet apples;
    public required StopWatch stopWatch;
    public required int[] timeEachFrame;
    public Node objFrame = null!;
    public int currentFrame;

    public void CheckIfWin()
    {
        // Hiding an apple takes it out of the set before this runs. With two apples in a crate,
        // the first tap leaves 1 and returns, and the second leaves 0 and moves on.
        if (apples.Length() > 0) return;
        if (++currentFrame == frames.Length)
        {
            stopWatch.StopCountdownTime();
            Win();
            return;
        }
        stopWatch.CountdownTime(timeEachFrame[currentFrame]);
        objFrame.Hide();
        objFrame = frames[currentFrame];
        objFrame.Show();
    }

    public void Win() => Verdicts.Win(pause: 0, delay: TickDelay);

    public void Lose(Node? parent)
    {
        stopWatch.StopCountdownTime();
        Verdicts.Lose(parent);
    }

    protected override void OnBegin()
    {
        currentFrame = 0;
        objFrame = frames[0];
        objFrame.Show();
        stopWatch.CountdownTime(timeEachFrame[0]);
    }
}
