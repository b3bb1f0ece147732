/*
 * Waits out the opening show and then presses the shape buttons or asks for the hint. The order to
 * press is read from the script's saved buttons, since it is drawn afresh on each load and follows
 * the seed.
 */
using GamePlay = V3.Level15.GamePlay;

namespace Trickbox.Tests;

public class ThirdGenLevel15Tests
{
    const string Path = "LevelNewV3/Level15";

    static (GameSession Game, GamePlay Script, string[] Order) AfterTheShow(int seed = 1)
    {
        var game = GameSession.Open(Path, seed);
        var script = game.Script<GamePlay>();
        game.Player.WaitUntil(() => game.Player.Sees("star button"), "the buttons");
        // The second child of a saved button carries the shape's name, which also begins the name
        // of the button to press.
        return (game, script, [.. script.transSaveBtn.Select(button => button.Children[1].Name)]);
    }

    [Fact]
    public void A_right_press_counts_once_and_a_repeat_of_it_is_no_wrong_press()
    {
        var (game, script, order) = AfterTheShow();
        var marks = new List<bool>();
        LevelCommon.levelCommon.Answered += (isTick, _) => marks.Add(isTick);

        game.Player.Click($"{order[0]} button");
        // The repeat must neither raise currentClick nor count as a mistake, so no mark may appear
        // until the last shape.
        game.Player.Click($"{order[0]} button");
        Assert.Equal(1, script.currentClick);
        Assert.Empty(marks);
        foreach (var shape in order.Skip(1)) game.Player.Click($"{shape} button");
        game.WaitForWin();
        Assert.Equal([true], marks);
    }

    [Fact]
    public void The_hint_brings_back_the_shapes_that_lit_up_where_they_lit_up()
    {
        var (game, script, order) = AfterTheShow();
        Assert.All(script.transSaveBtn, button => Assert.False(button.Active));

        game.Player.Click("hint");
        game.Player.WaitUntil(() => script.transSaveBtn.All(button => button.Active), "the hint", seconds: 10);
        // Pairs the places and shapes by index, so the right shapes in the wrong places fail too.
        Assert.All(script.transPosStart.Zip(script.transSaveBtn),
            pair => Assert.True(Vec2.Distance(pair.First.Position, pair.Second.Position) < 0.01f));
        Assert.Equal(4, order.Distinct().Count());
    }

    [Fact]
    public void Every_load_draws_its_own_order()
    {
        var orders = Enumerable.Range(1, 4).Select(seed => string.Join(",", AfterTheShow(seed).Order)).ToList();
        // Two seeds may draw the same order by chance, so only all four agreeing is a failure.
        Assert.True(orders.Distinct().Count() > 1, string.Join(" | ", orders));
    }
}
