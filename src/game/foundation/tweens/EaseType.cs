namespace Trickbox.Game;

/// <summary>The curves that scripts ask the tween service for.</summary>
public enum EaseType
{
    Linear,
    OutBack,
    InBack,
    InOutBack,
    InOutQuad,
    InQuad,
    OutQuad,

    /// <summary>Whatever tweens do by default.</summary>
    Ease,
}
