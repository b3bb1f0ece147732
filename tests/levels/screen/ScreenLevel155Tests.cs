/*
 * Drives the card level with the pointer and checks what the ghost does to the card it lies on.
 * Each test opens the level, moves or clicks through game.Player, and reads the outcome from the
 * MaskGhost and Ghosts scripts or from the verdict. The masked card's id is the link between them:
 * it is UncoveredId once the ghost is off it and GhostId when the ghost is seated again.
 */
using Level155;

namespace Trickbox.Tests;

public class ScreenLevel155Tests
{
    const string Cards = "LevelData/Level155";

    static Card Masked(GameSession game) => game.Player.Find("ghost").Get<MaskGhost>()!.card;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void One_fast_jump_of_the_ghost_uncovers_its_card_and_picks_nothing(int seed)
    {
        var game = GameSession.Open(Cards, seed);
        game.Player.Wait(0.5f);
        game.Player.Flick("ghost", (0, -160), seconds: 0.02f);
        // The ghost covers 160 in 0.02 s, so it leaves the card almost at once; the flick must
        // still uncover the card and must not count as a click.
        game.Player.Wait(0.5f);

        Assert.Equal(MaskGhost.UncoveredId, Masked(game).id);
        Assert.Equal(0, game.Script<Ghosts>().countClick);
    }

    [Fact]
    public void A_ghost_brought_back_to_its_seat_covers_the_card_again()
    {
        var game = GameSession.Open(Cards);
        game.Player.Wait(0.5f);
        game.Player.Press("ghost");
        game.Player.MoveBy((0, -160));
        Assert.Equal(MaskGhost.UncoveredId, Masked(game).id);
        // Down 160 and up 150 leaves the ghost 10 short of its seat, so this also needs the seat
        // to take a near miss on release.
        game.Player.MoveBy((0, 150));
        game.Player.Release();
        game.Player.Wait(0.5f);

        Assert.Equal(MaskGhost.GhostId, Masked(game).id);
    }

    [Fact]
    public void Two_taps_on_the_ghost_match_its_card_with_itself()
    {
        var game = GameSession.Open(Cards);
        game.Player.Wait(0.5f);
        game.Player.Click("ghost");
        game.Player.Click("ghost");
        game.WaitForWin("the ghost's card against itself");
    }

    [Fact]
    public void A_wrong_pair_shields_the_cards_until_its_cross_has_gone_and_then_frees_both()
    {
        var game = GameSession.Open(Cards);
        game.Player.Wait(0.5f);
        game.Player.Click("bat card");
        game.Player.Click("moon card");
        game.Player.Wait(0.2f);

        // Only 0.2 s after the wrong pair its cross is still up. A third pick accepted here would
        // leave countClick above zero after the wait.
        game.Player.Click(game.Player.Where("spider card"));
        game.Player.Wait(2);
        Assert.Equal(0, game.Script<Ghosts>().countClick);
        Assert.Equal(HitMode.WhenHandled, game.Player.Find("bat card").Require<Sprite>().Hit);
        Assert.Equal(Verdict.Open, game.Verdict);
    }
}
