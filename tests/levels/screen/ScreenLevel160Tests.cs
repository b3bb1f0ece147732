/*
 * Checks the keypad's limit of nine digits and that it ignores input while a cross is up, then
 * enters 11 to show that it is cleared, usable and winnable afterwards.
 */
namespace Trickbox.Tests;

public class ScreenLevel160Tests
{
    [Fact]
    public void The_display_holds_nine_digits_and_a_wrong_sum_is_cleared_only_when_its_cross_has_gone()
    {
        var game = GameSession.Open("LevelData/Level160");
        // Ten digits are typed, '7' for instance as Digit0 + 7; the tenth, 0, must be dropped.
        foreach (var digit in "1234567890") game.Player.Tap(Key.Digit0 + (digit - '0'));
        Assert.Equal("123456789", game.Player.Read("display"));

        game.Player.Click("OK");
        // Both a digit and Clear are tried during the cross, and neither may change the display.
        game.Player.Click("5");
        game.Player.Click("Clear");
        Assert.Equal("123456789", game.Player.Read("display"));

        game.Player.Wait(2);
        Assert.Equal("", game.Player.Read("display"));
        game.Player.Click("1");
        game.Player.Click("1");
        game.Player.Click("OK");
        game.WaitForWin("eleven after the cross");
    }
}
