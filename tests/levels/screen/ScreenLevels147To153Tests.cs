namespace Trickbox.Tests;

public class ScreenLevels147To153Tests
{
    [Fact]
    public void A_wrong_letter_empties_the_whole_box_and_keys_are_ignored_until_it_has()
    {
        var game = GameSession.Open("LevelData/Level147");
        var box = game.Script<Level147.WordBox>();
        game.Player.Click("M");
        game.Player.Click("W");
        game.Player.Click("O");
        Assert.Equal(["M", "W", ""], box.letters.Select(slot => slot.Text));
        game.Player.Wait(0.4f);
        Assert.Equal(["", "", ""], box.letters.Select(slot => slot.Text));
        Assert.Equal(0, box.currentLetterIndex);

        foreach (var letter in "MOM") game.Player.Click($"{letter}");
        Assert.True(box.isFinished);
        Assert.Null(game.Script<Level147.GamePlay>().curChoosedWordBox);

        // With no box chosen, the keys type nowhere.
        game.Player.Click("W");
        Assert.All(game.Level!.GetAllInChildren<Level147.WordBox>(), word => Assert.NotEqual("W", word.letters[0].Text));
        Assert.False(game.WinsWithin(3));
    }
}
