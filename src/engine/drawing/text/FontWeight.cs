namespace Trickbox.Engine;

/// <summary>The two weights of the game's font: heavy for questions, titles and buttons, semibold for running text.</summary>
public enum FontWeight
{
    Heavy,
    Semibold,
}
