namespace Trickbox.Engine;

/// <summary>Whether a graphic stops the pointer.</summary>
public enum HitMode
{
    /// <summary>Only when its node or an ancestor has a pointer handler, so that scenery is never in the way.</summary>
    WhenHandled,

    /// <summary>Always: it shields what lies behind it.</summary>
    Solid,

    Never,
}
