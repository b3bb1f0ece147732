namespace Trickbox.Game;

/// <summary>Asks before the game closes.</summary>
public sealed class QuitGameDialog : Dialog
{
    public void Quit() => World.RequestQuit();
    public void Continue() => Close();
}
