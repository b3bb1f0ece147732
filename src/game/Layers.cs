namespace Trickbox.Game;

/// <summary>The sorting layers, back to front. A higher layer draws over a lower one and gets the pointer first.</summary>
public static class Layers
{
    public const int Backdrop = -1;
    public const int Level = 0;

    /// <summary>Header and bottom bar.</summary>
    public const int Hud = 1;

    /// <summary>The image that stops new presses while a level ends.</summary>
    public const int Blocker = 2;

    /// <summary>What stays usable behind a verdict: reload and the end-of-level buttons.</summary>
    public const int AboveBlocker = 3;

    public const int Dialog = 4;

    /// <summary>Flying coins, confetti and toasts.</summary>
    public const int Effect = 5;

    /// <summary>The scene fader and the loading overlay.</summary>
    public const int Overlay = 6;

    /// <summary>The banner strip and the cards that stand in for ads.</summary>
    public const int Ad = 7;

    /// <summary>Pinned fingers and the phone glyph.</summary>
    public const int Cursor = 8;
}
