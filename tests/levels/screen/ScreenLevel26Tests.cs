/*
 * Checks that shaking counts only while Space is held without a break, for the bottle in its level
 * and for the WindFly script alone in a KitScene. Each case repeats the same burst three times, so
 * time carried over from one burst to the next would show as a win too early.
 */
namespace Trickbox.Tests;

public class ScreenLevel26Tests
{
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.4f, true)]
    public void Only_an_unbroken_shake_charges_the_bottle(float burst, bool wins)
    {
        var game = GameSession.Open("LevelData/Level26");
        for (var i = 0; i < 3; i++) game.Player.Hold(Key.Space, burst);
        game.Player.Click("ketchup");
        Assert.Equal(wins ? Verdict.Won : Verdict.Open, game.Verdict);
    }

    public class Wind : KitScene
    {
        [Theory]
        [InlineData(0.8f, false)]
        [InlineData(1.1f, true)]
        public void The_wind_needs_a_whole_second_of_shaking(float burst, bool wins)
        {
            Level.Add(new Level26.WindFly());
            // Three bursts of 0.8 s make 2.4 s together and still must not win, while a single one
            // of 1.1 s is long enough.
            for (var i = 0; i < 3; i++) Player.Hold(Key.Space, burst);
            Assert.Equal(wins ? Verdict.Won : Verdict.Open, LevelManager.Instance.Outcome.Verdict);
        }
    }
}
