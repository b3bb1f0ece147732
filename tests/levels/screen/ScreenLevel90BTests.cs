/*
 * Checks the growing of the pufferfish and when it takes the doughnut. TapToScaleUp counts the
 * pokes and scales the fish; the doughnut works only after targetClicks of them, each needing
 * about 0.6 s of growth before the next can count.
 */
namespace Trickbox.Tests;

public class ScreenLevel90BTests
{
    [Fact]
    public void Each_poke_grows_the_fish_a_share_of_the_way_and_pokes_during_the_growth_do_not_count()
    {
        var game = GameSession.Open("LevelData/Level90_b");
        var grow = game.Script<Level90.TapToScaleUp>();
        var small = grow.Node.Scale.X;
        game.Player.Click("pufferfish");
        // This poke falls into the growth of the first, so the count below is 1 and not 2.
        game.Player.Click("pufferfish");
        game.Player.Wait(0.6f);
        Assert.Equal(1, grow.currentClickCount);
        // One poke adds one share of what is missing to full size. From 0.5 with five target
        // clicks, for example, it would reach 0.5 + 0.5 / 5 = 0.6.
        Assert.Equal(small + (1 - small) / grow.targetClicks, grow.Node.Scale.X, 0.001f);

        game.Player.Drag("doughnut", onto: "pufferfish");
        game.Player.Wait(1.5f);
        // The fish is far from full size, so the doughnut must neither win nor vanish.
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.True(game.Player.Sees("doughnut"));
    }

    [Fact]
    public void A_doughnut_brought_to_the_full_grown_fish_is_swallowed()
    {
        var game = GameSession.Open("LevelData/Level90_b");
        var grow = game.Script<Level90.TapToScaleUp>();
        // Two pokes more than needed show that both the count and the scale stop at their limit.
        for (var poke = 0; poke < grow.targetClicks + 2; poke++)
        {
            game.Player.Click("pufferfish");
            game.Player.Wait(0.6f);
        }
        Assert.Equal((grow.targetClicks, 1f), (grow.currentClickCount, grow.Node.Scale.X));
        game.Player.Drag("doughnut", onto: "pufferfish");
        game.WaitForWin();
    }
}
