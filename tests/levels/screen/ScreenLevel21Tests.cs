/*
 * Checks the letter buttons of this level in two ways. The first test clicks one spot three times
 * in a row and looks at where the sliding buttons come to rest. The second spells a wrong word and
 * follows the display, which must give nothing away before the last letter.
 */
namespace Trickbox.Tests;

public class ScreenLevel21Tests
{
    [Fact]
    public void Buttons_tapped_while_they_slide_still_end_up_on_the_six_places()
    {
        var game = GameSession.Open("LevelData/Level21");
        var player = game.Player;
        var level = game.Script<Level21.GamePlay>();
        // The places are read before the first click, while all buttons stand still; later
        // positions are compared with them.
        var places = Places.Of(level.objs);
        var spot = player.Where(level.objs[0]);

        player.Click(spot);
        // At least one button is away from every place, which proves that the next two clicks fall
        // into the slide.
        Assert.Contains(level.objs, button => !places.Any(place => Vec2.Distance(place, button.Position) < 0.01f));
        player.Click(spot);
        player.Click(spot);
        Assert.Equal(3, level.numberCount);

        player.Wait(0.4f);
        // Each button becomes the index of the place it stands on, or -1 if it is between places.
        // Sorted, these must run 0, 1, 2 and on without a gap, so two buttons on one place fail as
        // well.
        var taken = level.objs.Select(button => places.FindIndex(place => Vec2.Distance(place, button.Position) < 0.01f));
        Assert.Equal(Enumerable.Range(0, places.Count), taken.Order());
    }

    [Fact]
    public void A_wrong_letter_is_kept_quiet_until_the_sixth_and_then_shown_in_red()
    {
        var game = GameSession.Open("LevelData/Level21");
        var player = game.Player;
        var display = player.FindAll("display").Select(letter => letter.Require<Label>()).ToList();
        foreach (var button in (string[])["Pig", "Apple", "Nest", "Apple", "Nest"]) player.Click(button);
        // The first letter is already wrong at this point, but the display still shows five yellow
        // question marks.
        Assert.All(display.Take(5), letter => Assert.Equal(("?", Palette.Yellow), (letter.Text, letter.Color)));

        player.Click("Apple");
        Assert.Equal(Verdict.Lost, game.Verdict);
        // Each button gives its first letter: Pig, Apple, Nest, Apple, Nest, Apple. Only the P is
        // wrong, so only it turns red, here and on its button.
        Assert.Equal("PANANA", string.Concat(display.Select(letter => letter.Text)));
        Assert.Equal([Palette.Red, .. Enumerable.Repeat(Palette.Yellow, 5)], display.Select(letter => letter.Color));
        Assert.Equal(Palette.Red, player.Find("Pig").Children[0].Require<Label>().Color);
    }
}
