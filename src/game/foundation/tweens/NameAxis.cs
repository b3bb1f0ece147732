namespace Trickbox.Game;

/// <summary>The axis of a flip.</summary>
public enum NameAxis
{
    numX,
    numY,
    numZ,
}
