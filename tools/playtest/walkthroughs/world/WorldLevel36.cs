/*
 * Wins Level36 by clicking each baby and then its grown-up, and loses it by pairing one baby
 * wrongly.
 */
namespace Trickbox.Playtest;

static class WorldLevel36
{
    [Walkthrough("LevelDataNew/Level36")]
    public static void WhatEachBabyBecomes(Player player)
    {
        // Each pair is finished before the next begins: CHICK, HEN, TADPOLE, FROG and so on.
        foreach (var (baby, grownUp) in new[] { ("CHICK", "HEN"), ("TADPOLE", "FROG"), ("CATERPILLAR", "BUTTERFLY") })
        {
            player.Click(baby);
            player.Click(grownUp);
        }
    }

    [Loss("LevelDataNew/Level36")]
    public static void TheTadpoleLooksLikeAFish(Player player)
    {
        player.Click("TADPOLE");
        player.Click("FISH");
    }
}
