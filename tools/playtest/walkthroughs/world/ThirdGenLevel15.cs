/*
 * Watches shapes light up, then clicks their buttons. Watch polls Lit until the star button shows
 * and returns the shapes in the order they were first seen lit; Press clicks through that list, as
 * it stands to win or with its first shape moved to the end to lose.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel15
{
    static readonly string[] Shapes = ["star", "heart", "moon", "diamond", "triangle", "ring"];

    /// <summary>Notes which shape is lit in which window as the show goes, then presses them in that order.</summary>
    [Walkthrough("LevelNewV3/Level15")]
    public static void RepeatTheShow(Player player) => Press(player, Watch(player));

    [Loss("LevelNewV3/Level15")]
    public static void PressTheFirstShapeLast(Player player)
    {
        var order = Watch(player);
        // Star, moon, ring becomes moon, ring, star. The list needs at least one shape, or
        // order[0] throws.
        Press(player, [.. order.Skip(1), order[0]]);
    }

    static List<string> Watch(Player player)
    {
        var order = new List<string>();
        player.WaitUntil(() =>
        {
            // A shape stays lit over several polls, so Contains keeps it to one entry.
            if (Lit(player) is { } shape && !order.Contains(shape)) order.Add(shape);
            return player.Sees("star button");
        }, "the buttons to come out");
        return order;
    }

    /// <summary>
    /// Gives the first shape in Shapes order that is lit, or null when none is. The two Sees checks
    /// come first, so Find is asked only for a node in view.
    /// </summary>
    static string? Lit(Player player) =>
        Shapes.FirstOrDefault(shape =>
            player.Sees($"lit {shape}") && player.Sees(shape) && player.Find($"lit {shape}")["highlight"].Active);

    static void Press(Player player, List<string> order)
    {
        foreach (var shape in order) player.Click($"{shape} button");
    }
}
