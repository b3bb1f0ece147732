namespace Trickbox.Game;

/// <summary>What becomes of the current dialog when another is shown.</summary>
public enum DialogShow
{
    /// <summary>It stays, and the new one is dropped.</summary>
    DONT_SHOW_IF_OTHERS_SHOWING,

    /// <summary>It closes.</summary>
    REPLACE_CURRENT,

    /// <summary>It hides until the new one closes.</summary>
    STACK,

    /// <summary>Nothing; the dialog to show is on the stack already.</summary>
    SHOW_PREVIOUS,

    /// <summary>It stays in view behind the new one.</summary>
    OVER_CURRENT,
}
