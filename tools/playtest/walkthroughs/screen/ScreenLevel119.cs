/*
 * Wins LevelData/Level119 in three stages: the clouds are dragged over the pool, each is clicked
 * twice, and then the girl is dragged in. Both helpers loop over OverThePool, so its length is
 * also the number of clouds they handle.
 */
namespace Trickbox.Playtest;

static class ScreenLevel119
{
    /// <summary>Where each cloud waits over the pool, clear of the others' middles so that each can be clicked.</summary>
    static readonly Vec2[] OverThePool = [(60, 310), (240, 310), (60, 160), (240, 160), (150, 235)];

    [Walkthrough("LevelData/Level119")]
    public static void RainOnThePool(Player player)
    {
        ClearTheSun(player);
        player.Wait(1.5f);
        DarkenEveryCloud(player);
        player.Wait(2.5f);
        player.Snap();
        player.Drag("girl", onto: "pool");
    }

    public static void ClearTheSun(Player player)
    {
        for (var index = 0; index < OverThePool.Length; index++)
        {
            // Clouds are numbered from 1, so cloud 1 goes to (60, 310) and cloud 5 to (150, 235).
            player.Drag($"cloud {index + 1}", onto: OverThePool[index]);
            player.Wait(0.2f);
        }
    }

    /// <summary>
    /// Call this after ClearTheSun, which spreads the clouds so that each click meets its own.
    /// </summary>
    public static void DarkenEveryCloud(Player player)
    {
        for (var index = 0; index < OverThePool.Length; index++)
        {
            player.Click($"cloud {index + 1}");
            player.Click($"cloud {index + 1}");
        }
    }
}
