using System.Numerics;

namespace Trickbox.Engine;

/// <summary>A stretch of a clip in which one property of one target goes from what it was to a value.</summary>
readonly record struct Segment(
    string Target, Property Property, float Start, float End, Vector4 Value, Ease Ease, bool IsPose = false, float Arc = 0)
{
    public (string Target, Property Property) Key => (Target, Property);
}
