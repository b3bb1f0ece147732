/*
 * Draws anew at each RandomPos call and swaps from the current places, so two swaps restore the
 * first layout.
 */
namespace Trickbox.Game;

/// <summary>Swaps two buttons half of the time.</summary>
public sealed class RandomPosBtn : Component
{
    public required Node nextBtn;
    public required Node rewardBtn;

    public void RandomPos()
    {
        // The upper bound is left out, so the draw is 0 or 1.
        var draw = Dice.Range(0, 2);
        Log.Info($"{draw}");
        if (draw == 0) return;
        Log.Info("Random");
        (nextBtn.Position, rewardBtn.Position) = (rewardBtn.Position, nextBtn.Position);
    }
}
