using Trickbox.Playtest;

namespace Trickbox.Tests;

public class WorldLevels22To27Tests
{
    [Theory]
    [InlineData("balloon", "toy-rocket")]
    [InlineData("toy-rocket", "balloon")]
    public void Both_ingredients_take_effect_when_the_second_drops_into_the_smoke_of_the_first(string first, string second)
    {
        var game = GameSession.Open("LevelDataNew/Level22");
        var player = game.Player;
        player.Drag(first, onto: "oven");
        player.Flick(second, player.Where("oven") - player.Where(second), seconds: 0.03f);
        Assert.True(player.Sees("flat-cake") && player.Sees("oven"), "the first smoke should still be on its way");

        game.WaitForWin();
        Assert.True(player.Sees("tall-cake") && player.Sees("rocket oven"));
        Assert.False(player.Sees("flame"));
    }

    [Fact]
    public void A_cover_ignores_presses_under_a_dialog_and_turns_its_item_away()
    {
        var player = GameSession.Open("LevelDataNew/Level24").Player;
        player.Drag("wind", onto: "bush");
        Assert.True(player.Sees("wind"));

        var bush = player.Where("bush");
        DialogController.instance.ShowDialog(DialogType.Setting);
        player.Wait(1);
        player.Click(bush);
        Assert.True(player.Sees("bush"));
    }

    [Fact]
    public void The_mint_goes_back_until_the_whale_has_had_her_drink()
    {
        var player = GameSession.Open("LevelDataNew/Level26").Player;
        var start = player.Where("mint");
        player.Drag("mint", onto: player.Where("whale") + (-130, -30));
        Assert.True(Vec2.Distance(start, player.Where("mint")) < 1);
    }

    [Fact]
    public void The_rub_guide_shows_between_rubs_until_one_has_been_completed()
    {
        var game = GameSession.Open("LevelDataNew/Level27");
        var player = game.Player;
        player.Press("eraser");
        Assert.False(player.Sees("guide/hand"));
        player.Release();
        Assert.True(player.Sees("guide/hand"));

        player.Rub("eraser", "door");
        LevelManager.Instance.RestartLevel();
        player.Find("door");
        player.Click("eraser");
        Assert.False(player.Sees("guide/hand"));
    }
}
