/*
 * Plays two boards. One swaps the boy's top hat for a pirate hat and adds an eye patch; the other
 * clicks the toy mouse, strikes a match, takes it to the cannon and waits for what follows.
 */
namespace Trickbox.Playtest;

static class ScreenLevel98
{
    public const string Dressing = "LevelData/Level98";
    public const string Chain = "LevelData/Level98_b";

    /// <summary>How long the ball, the plank and the slide take.</summary>
    const float ChainReaction = 3;

    /// <summary>How long the clothes take to rise out of the box.</summary>
    const float Rising = 1.5f;

    [Walkthrough(Dressing)]
    public static void DressAsAPirate(Player player)
    {
        // Without this wait the first drag would reach for the top hat while the clothes are still
        // rising.
        player.Wait(Rising);
        player.Drag("top hat", onto: "boy");
        player.Wait(0.5f);
        player.Drag("pirate hat", onto: "hat place");
        player.Wait(1);
        player.Snap();
        player.Drag("eye patch", onto: "patch place");
    }

    [Walkthrough(Chain)]
    public static void LightTheCannon(Player player)
    {
        player.Click("toy mouse");
        player.Wait(0.5f);
        StrikeTheMatch(player);
        player.Drag("match", onto: "cannon");
        player.Wait(1);
        player.Snap();
        // Keeps the run going until the ball, the plank and the slide have had their time.
        player.Wait(ChainReaction);
    }

    /// <summary>
    /// Drags the match onto the matchbox and pauses; LightTheCannon calls it before the match goes
    /// to the cannon.
    /// </summary>
    public static void StrikeTheMatch(Player player)
    {
        player.Drag("match", onto: "matchbox");
        player.Wait(0.3f);
    }
}
