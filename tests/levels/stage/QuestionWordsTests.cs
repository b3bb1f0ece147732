namespace Trickbox.Tests;

/// <summary>Where the pieces of a question stand, for levels that take a word out of it.</summary>
public class QuestionWordsTests
{
    // "Get to the carrot.\nOne BIG jump should do it!"
    static Stage Stage25(GameSession game) => Stage.Of(game.Player.Find("question"));

    [Fact]
    public void Pieces_of_a_line_stand_side_by_side_and_fill_it_as_it_is_drawn()
    {
        var game = GameSession.Open("LevelData/Level25");
        var stage = Stage25(game);
        var (one, big, rest) = (stage.InQuestion("One "), stage.InQuestion("BIG"), stage.InQuestion(" jump should do it!"));
        var line = stage.InQuestion("One BIG jump should do it!");

        Assert.Equal(one.Max.X, big.Min.X, 0.5f);
        Assert.Equal(big.Max.X, rest.Min.X, 0.5f);
        Assert.Equal(line.Min.X, one.Min.X, 0.5f);
        Assert.Equal(line.Max.X, rest.Max.X, 0.5f);
        Assert.Equal(stage.Question!.PreferredSize.X, line.Size.X, 1);
        Assert.Equal(stage.Question.Node.LocalPosition.X, line.Center.X, 0.5f);
        Assert.True(stage.InQuestion("carrot").Center.Y > big.Center.Y);
    }

    [Fact]
    public void A_piece_that_the_question_lacks_is_refused()
    {
        var stage = Stage25(GameSession.Open("LevelData/Level25"));
        Assert.Throws<ArgumentException>(() => stage.InQuestion("SMALL"));
    }
}
