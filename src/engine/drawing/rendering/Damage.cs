using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>
/// Compares each frame with the one before, and finds the few rectangles of pixels that have to be painted again.
/// </summary>
sealed class Damage
{
    /// <summary>Each area is one more pass over the graphics, which costs about as much as painting this many pixels.</summary>
    const int PassCost = 80 * 80;

    const int MostAreas = 6;

    readonly List<SKRectI> areas = [];
    Dictionary<Graphic, Seen> before = [];
    Dictionary<Graphic, Seen> now = [];

    /// <summary>They do not overlap.</summary>
    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>The rectangle around all the areas, or none if there are none.</summary>
    public SKRectI? Bounds
    {
        get
        {
            if (areas.Count == 0) return null;
            var all = areas[0];
            foreach (var area in Areas[1..]) all.Union(area);
            return all;
        }
    }

    /// <summary>Starts afresh with what has come, gone, changed or moved in front of something since the last call.</summary>
    public void Compare(ReadOnlySpan<Placed> frame)
    {
        areas.Clear();
        (before, now) = (now, before);
        int frontmost = -1;
        foreach (var placed in frame)
        {
            now[placed.Graphic] = new Seen(now.Count, placed.Look, placed.Pixels);
            bool isKnown = before.Remove(placed.Graphic, out var old);
            if (isKnown && old.Look == placed.Look && old.Pixels == placed.Pixels && old.Index > frontmost)
            {
                frontmost = old.Index;
                continue;
            }

            Add(old.Pixels);
            Add(placed.Pixels);
        }

        foreach (var gone in before.Values) Add(gone.Pixels);
        before.Clear();
    }

    public void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        var (nearest, leastWaste) = (-1, int.MaxValue);
        for (int index = 0; index < areas.Count; index++)
        {
            var other = areas[index];
            if (other.Contains(area)) return;
            int waste = other.IntersectsWith(area) ? 0 : Pixels(SKRectI.Union(area, other)) - Pixels(area) - Pixels(other);
            if (waste < leastWaste) (nearest, leastWaste) = (index, waste);
        }

        if (leastWaste > PassCost && areas.Count < MostAreas)
        {
            areas.Add(area);
            return;
        }

        // The two together may reach yet another.
        area.Union(areas[nearest]);
        areas.RemoveAt(nearest);
        Add(area);
    }

    static int Pixels(SKRectI area) => area.Width * area.Height;

    readonly record struct Seen(int Index, int Look, SKRectI Pixels);
}
