namespace Trickbox.Game;

/// <summary>Wins the level when a template event calls it.</summary>
public sealed class WinAction : Component
{
    const float TickDelay = 0.1f;

    public void DisplayWin() => DisplayWin(null);

    public void DisplayWin(Node? parent) => Verdicts.Win(parent, pause: 0, delay: TickDelay);
}
