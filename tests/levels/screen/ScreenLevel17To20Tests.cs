/*
 * Covers four levels with one or two independent tests each, every one opening its own session.
 * They play the wrong or awkward moves that a straight walkthrough would miss, such as one finger
 * on the clam or a click on a pinned wolf, and then check that the level is still open or can
 * still be won.
 */
namespace Trickbox.Tests;

public class ScreenLevel17To20Tests
{
    [Fact]
    public void The_clam_stays_shut_for_one_finger_or_the_wrong_order_and_then_shakes_off_the_pin_for_a_fresh_try()
    {
        var game = GameSession.Open("LevelData/Level17");
        var player = game.Player;
        player.DragBy("top-shell", (60, 60));
        player.Wait(1);
        // The clam itself must not have been dragged along by the single finger on its shell.
        Assert.Equal(Vec2.Zero, player.Find("clam").Position);

        // Pin keeps one finger on a shell while another drags. Holding the top and pulling the
        // bottom is the order that must fail.
        player.Pin("top-shell");
        player.DragBy("bottom-shell", (0, -80));
        player.Wait(2);
        Assert.Equal(Verdict.Open, game.Verdict);

        // The test never lets go of the first pin, so this second try works only if the clam has
        // shaken it off.
        player.Pin("bottom-shell");
        player.DragBy("top-shell", (0, 80));
        player.Wait(2);
        Assert.Equal(Verdict.Won, game.Verdict);
    }

    [Fact]
    public void A_stream_of_crosses_buzzes_a_few_times_a_second_and_not_in_every_step()
    {
        var game = GameSession.Open("LevelData/Level18");
        var buzzes = 0;
        game.World.Host.Mixer.Played += (clip, _) => buzzes += clip == Sfx.Wrong ? 1 : 0;
        game.Player.DragBy("V", (0, -300), seconds: 1);
        // One buzz per step would give far more than five in this one second drag; at least two
        // shows that the buzz does repeat.
        Assert.InRange(buzzes, 2, 5);
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Fact]
    public void A_click_on_the_pinned_wolf_does_not_free_him()
    {
        var game = GameSession.Open("LevelData/Level19");
        game.Player.Pin("wolf");
        // If this click ended the pin, the wolf would be free during the drag that follows and the
        // win would be missed.
        game.Player.Click("wolf");
        game.Player.Drag("teddy", onto: "girl");
        game.Player.Wait(1);
        Assert.Equal(Verdict.Won, game.Verdict);
    }

    [Fact]
    public void The_price_follows_a_balloon_out_of_the_bunch_and_back_and_the_bow_is_not_free_meanwhile()
    {
        var game = GameSession.Open("LevelData/Level20");
        var player = game.Player;
        var balloon = player.FindAll("balloon")[^1];
        var home = player.Where(balloon);
        // The price must read $4 in each of the first six steps, not just once the bunch has
        // settled.
        for (var step = 0; step < 6; step++, player.Step()) Assert.Equal("$4", player.Read("price"));

        player.DragBy(balloon, (-200, -200));
        // The bow is clicked while a balloon is out and the price is down to $3, and that must not
        // win.
        player.Click("bow");
        Assert.Equal(("$3", Verdict.Open), (player.Read("price"), game.Verdict));

        // The drop is 15 off both ways, about 21 from home, yet the balloon must settle within 1
        // of it.
        player.Drag(balloon, onto: home + (15, 15));
        player.Wait(0.5f);
        Assert.Equal("$4", player.Read("price"));
        Assert.True(Vec2.Distance(home, player.Where(balloon)) < 1);
    }
}
