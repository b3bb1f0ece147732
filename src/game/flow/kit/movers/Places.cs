namespace Trickbox.Game;

/// <summary>Things that trade places at random.</summary>
public static class Places
{
    /// <summary>Where the things are, in order, in world units.</summary>
    public static List<Vec2> Of(IEnumerable<Node> things) => [.. things.Select(thing => thing.Position)];

    /// <summary>Moves each thing in turn to a place drawn at random from those left, which it takes off the list.</summary>
    public static void Deal(IEnumerable<Node> things, List<Vec2> places)
    {
        foreach (var thing in things) thing.Position = Dice.Draw(places);
    }

    /// <summary>The things trade their places among themselves at random.</summary>
    public static void Shuffle(IReadOnlyList<Node> things) => Deal(things, Of(things));
}
