namespace Trickbox.Game;

/// <summary>How the level copy on screen stands.</summary>
public enum Verdict
{
    Open,
    Won,

    /// <summary>The level is about to start again. A mere wrong answer decides nothing.</summary>
    Lost,
}
