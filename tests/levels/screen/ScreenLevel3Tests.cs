/*
 * Checks how falling scoops behave around a dialog and how they stack on the crab. Both tests rely
 * on the catching helpers of ScreenLevel3, which steer the crab under the named scoops; in the
 * first test the crab must be pressed before they are called.
 */
namespace Trickbox.Tests;

public class ScreenLevel3Tests
{
    [Fact]
    public void A_dialog_after_the_last_release_holds_that_scoop_too_and_it_falls_only_once()
    {
        var game = GameSession.Open("LevelData/Level3");
        var player = game.Player;
        player.Press("crab");
        ScreenLevel3.Catch(player, "1", "2", "3");
        player.Release();
        var last = player.Find("4");

        // The dialog opens after the third catch, when the last scoop is already due, so its fall
        // has to be held back as well.
        player.Click("settings");
        player.Wait(0.5f);
        var pausedAt = last.Position;
        player.Wait(10);
        Assert.Equal(pausedAt, last.Position);

        player.Tap(Key.Escape);
        player.Press("crab");
        ScreenLevel3.Catch(player, "4");
        Assert.Equal(Verdict.Won, game.Verdict);

        // The position is taken relative to the scoop's parent. A second fall started by the
        // dialog would move it within the next four seconds.
        var restsAt = last.LocalPosition;
        player.Wait(4);
        Assert.Equal(restsAt, last.LocalPosition);
    }

    [Fact]
    public void Scoops_without_a_place_of_their_own_are_centred_at_the_height_where_they_hit()
    {
        var game = GameSession.Open("LevelData/Level3");
        var scoops = game.Script<Level3.GamePlay>().listObjs;
        // This has to be set before the first catch, so that every scoop takes the way without a
        // place of its own.
        foreach (var scoop in scoops) scoop.Require<Level3.Scream>().isNeedOtherParent = false;

        ScreenLevel3.CatchEveryScoop(game.Player);

        Assert.Equal(Verdict.Won, game.Verdict);
        Assert.All(scoops, scoop => Assert.Equal(0, scoop.LocalPosition.X, 0.5f));
        // Each scoop is paired with the next one up, so the pitch between neighbours is checked
        // and not the height of the whole stack.
        Assert.All(scoops.Zip(scoops.Skip(1), (low, high) => high.LocalPosition.Y - low.LocalPosition.Y),
            pitch => Assert.InRange(pitch, 55, 75));
    }
}
