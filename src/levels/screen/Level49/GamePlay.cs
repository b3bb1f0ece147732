/*
 * Judges each tap that Number passes on, and ends the level through Verdicts. Stopwatch shares
 * Lose for when time runs out, and is stopped here first when a tap decides the level.
 */
namespace Level49;

/// <summary>Numbers must be tapped in rising order before the time is up. Near the end, two of them change places.</summary>
sealed class GamePlay : Component
{
    const int SwappingTap = 7;
    const float MarkDelay = 0.25f;

    public int currentClickedNumberIndex;
    public Stopwatch stopwatch = null!;
    public Node buttonToSwap1 = null!, buttonToSwap2 = null!;
    public int totalNumbers;
    public int preValue = -1;

    public void Click(int num)
    {
        // Compares with the last tap only. Tapping 8 before 6 is let through, and the loss comes
        // when 6 is tapped, since 6 <= 8.
        if (num <= preValue)
        {
            stopwatch.Pause();
            Lose();
            return;
        }

        preValue = num;
        // With the eight numbers of the template, the seventh tap swaps and the eighth wins.
        if (++currentClickedNumberIndex == SwappingTap) SwapNumberPosition(buttonToSwap1, buttonToSwap2);
        else if (currentClickedNumberIndex == totalNumbers) Win();
    }

    public void SwapNumberPosition(Node button1, Node button2) =>
        (button1.LocalPosition, button2.LocalPosition) = (button2.LocalPosition, button1.LocalPosition);

    public void Win()
    {
        stopwatch.StopRoutines();
        Verdicts.Win(pause: 0, delay: MarkDelay);
    }

    public void Lose() => Verdicts.Lose(delay: MarkDelay);
}
