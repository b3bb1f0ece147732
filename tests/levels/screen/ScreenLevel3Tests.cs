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

        player.Click("settings");
        player.Wait(0.5f);
        var pausedAt = last.Position;
        player.Wait(10);
        Assert.Equal(pausedAt, last.Position);

        player.Tap(Key.Escape);
        player.Press("crab");
        ScreenLevel3.Catch(player, "4");
        Assert.Equal(Verdict.Won, game.Verdict);

        var restsAt = last.LocalPosition;
        player.Wait(4);
        Assert.Equal(restsAt, last.LocalPosition);
    }
}
