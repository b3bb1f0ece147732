namespace Trickbox.Game;

/// <summary>The buttons of the end screen.</summary>
[Flags]
enum EndButtons
{
    None = 0,
    Next = 1,
    NextWithCoins = 2,
    CoinVideo = 4,
    PlayMore = 8,
}
