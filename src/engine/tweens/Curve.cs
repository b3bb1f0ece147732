/*
 * Turns a list of points into a smooth path that can be read by parameter or by distance. The
 * constructor samples the path and adds up the straight lines between samples; AtDistance searches
 * those sums to find the parameter for At.
 */
namespace Trickbox.Engine;

/// <summary>A Catmull-Rom curve through points, with its ends continued by mirroring.</summary>
public sealed class Curve
{
    const int SamplesPerLeg = 16;

    readonly Vec2[] controls;
    readonly float[] distances;

    public Curve(IReadOnlyList<Vec2> points)
    {
        if (points.Count == 1) points = [points[0], points[0]];
        // The mirrored ends give the outer legs the four controls that At needs: 3 points make 5
        // controls and 2 legs.
        controls = [2 * points[0] - points[1], .. points, 2 * points[^1] - points[^2]];
        distances = new float[Legs * SamplesPerLeg + 1];
        for (var i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vec2.Distance(Sample(i - 1), Sample(i));
    }

    public float Length => distances[^1];

    int Legs => controls.Length - 3;

    /// <summary>The point at a parameter from 0 to 1, of which every leg takes an equal share.</summary>
    public Vec2 At(float parameter)
    {
        var along = Maths.Clamp01(parameter) * Legs;
        var leg = Math.Min((int)along, Legs - 1);
        var t = along - leg;
        var (a, b, c, d) = (controls[leg], controls[leg + 1], controls[leg + 2], controls[leg + 3]);
        return t >= 1 ? c : b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    public Vec2 AtDistance(float distance)
    {
        if (distance >= Length) return At(1);
        var index = Array.BinarySearch(distances, MathF.Max(0, distance));
        if (index >= 0) return Sample(index);

        // The search failed, so ~index is the first larger sum and the distance lies strictly
        // between two entries; the division cannot be by zero.
        var before = ~index - 1;
        return Sample(before + (distance - distances[before]) / (distances[before + 1] - distances[before]));
    }

    Vec2 Sample(float index) => At(index / (distances.Length - 1));
}
