namespace Trickbox.Engine;

/// <summary>A run of an art file's shapes, which are numbered in paint order. <paramref name="End"/> is left out.</summary>
readonly record struct ShapeRange(int First, int End)
{
    public bool IsEmpty => End <= First;

    public bool Overlaps(ShapeRange other) => First < other.End && other.First < End;
}
