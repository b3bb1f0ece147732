/*
 * Wins Level38 by clicking Snowman and loses it by clicking Skiing.
 */
namespace Trickbox.Playtest;

static class WorldLevel38
{
    /// <summary>The question bubble comes and goes before the choices show.</summary>
    const float BubbleTime = 4.5f;

    [Walkthrough("LevelDataNew/Level38")]
    public static void BuildASnowman(Player player)
    {
        // Both routes wait for the very choice they will click, and pass BubbleTime because the
        // choices show only after the bubble.
        player.WaitUntil(() => player.Sees("Snowman"), "the choices", BubbleTime);
        player.Snap();
        player.Click("Snowman");
    }

    [Loss("LevelDataNew/Level38")]
    public static void GoSkiing(Player player)
    {
        player.WaitUntil(() => player.Sees("Skiing"), "the choices", BubbleTime);
        player.Click("Skiing");
    }
}
