namespace Trickbox.Engine;

/// <summary>Which part of a graphic the masks of its sorting layer leave visible.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}
