namespace Trickbox.Game;

/// <summary>What a shake moves.</summary>
public enum ShakeType
{
    ShakeTypePosition,
    ShakeTypeRotate,
    ShakeTypeScale,
}
