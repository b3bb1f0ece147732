namespace Trickbox.Engine;

/// <summary>The margins of a picture, in its own units, that do not stretch. One number stands for all four.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public static implicit operator SliceBorder(float all) => new(all, all, all, all);
}
