/*
 * Plays two boards. The first wins by dragging the paper onto both rocks and then the scissors
 * onto the paper, and loses by taking the scissors to a rock. The second wins by emptying the
 * bug's bar and filling the player's, and loses by emptying the player's; DragBarToEnd moves the
 * knob in both outcomes.
 */
namespace Trickbox.Playtest;

static class ScreenLevel95
{
    public const string Elimination = "LevelData/Level95";
    public const string HealthBars = "LevelData/Level95_b";

    /// <summary>Past the end of a bar, where the knob stops at the very end.</summary>
    const float Overshoot = 80;

    [Walkthrough(Elimination)]
    public static void WrapTheRocksThenCutThePaper(Player player)
    {
        WrapBothRocks(player);
        player.Snap();
        player.Drag("scissors", onto: "paper");
    }

    [Loss(Elimination)]
    public static void CutTheRock(Player player) => player.Drag("scissors", onto: "left rock");

    public static void WrapBothRocks(Player player)
    {
        player.Drag("paper", onto: "left rock");
        player.Wait(0.3f);
        player.Drag("paper", onto: "right rock");
        player.Wait(0.3f);
    }

    [Walkthrough(HealthBars)]
    public static void DragTheBars(Player player)
    {
        player.Click("flu bug");
        player.Wait(0.5f);
        DragBarToEnd(player, "bug's health", full: false);
        player.Snap();
        DragBarToEnd(player, "your health", full: true);
    }

    [Loss(HealthBars)]
    public static void EmptyYourOwnBar(Player player) => DragBarToEnd(player, "your health", full: false);

    /// <summary>
    /// Aims the knob beyond the chosen end of the bar, at its mid height. For a box from X -100 to
    /// 100 the target is X 180 when full and -180 when not.
    /// </summary>
    public static void DragBarToEnd(Player player, string bar, bool full)
    {
        var box = player.BoxOf(bar);
        // The path begins with the bar's name, which tells this knob from the other bar's.
        player.Drag($"{bar}/(bar)/knob", onto: (full ? box.Max.X + Overshoot : box.Min.X - Overshoot, box.Center.Y));
        player.Wait(0.3f);
    }
}
