namespace Trickbox.Playtest;

/// <summary>
/// Something to point at: a node, its name ("apple") or path of names ("girl/head"), or a point in canvas units from the middle
/// of the screen.
/// </summary>
public readonly record struct Spot(string? Name = null, Node? Node = null, Vec2 Point = default)
{
    public static implicit operator Spot(string name) => new(Name: name);
    public static implicit operator Spot(Node node) => new(Node: node);
    public static implicit operator Spot(Vec2 point) => new(Point: point);
    public static implicit operator Spot((float X, float Y) point) => new(Point: point);

    public override string ToString() => Name ?? Node?.Name ?? Point.ToString();
}
