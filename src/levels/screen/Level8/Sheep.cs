/*
 * Swaps in the black art and declares the win on the first call; _isWin makes later calls do
 * nothing.
 */
namespace Level8;

/// <summary>Turns black, once, and wins.</summary>
sealed class Sheep : Component
{
    public required Art spriteBlack;

    bool _isWin;

    public void CheckWin()
    {
        if (_isWin) return;
        _isWin = true;
        Node.Require<Sprite>().Art = spriteBlack;
        Verdicts.Win();
    }
}
