namespace Trickbox.Playtest;

static class WorldLevel32
{
    /// <summary>Far enough past its start for a pin to come out.</summary>
    static readonly Vec2 PullLeft = (-90, 0), PullRight = (90, 0);

    [Walkthrough("LevelDataNew/Level32")]
    public static void RampFirstThenTheValve(Player player)
    {
        player.DragBy("ramp pin", PullLeft);
        player.Wait(0.6f);
        player.DragBy("water pin", PullRight);
    }

    [Loss("LevelDataNew/Level32")]
    public static void ValveFirst(Player player) => player.DragBy("water pin", PullRight);
}
