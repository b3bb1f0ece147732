using PierClock = Level159.Clock;

namespace Trickbox.Tests;

public class ScreenLevel159Tests
{
    const float Sixtieth = 1 / 60f, Thirtieth = 1 / 30f;

    [Theory]
    // A steady turn back of 90 degrees a second is too slow at any frame rate, 150 counts at any.
    [InlineData(100, 101.5f, Sixtieth, 0)]
    [InlineData(100, 103, Thirtieth, 0)]
    [InlineData(100, 102.5f, Sixtieth, 0.04f)]
    [InlineData(100, 105, Thirtieth, 0.04f)]
    // Any turn forwards takes progress away; crossing twelve counts in the direction of the turn.
    [InlineData(100, 99.9f, Sixtieth, -0.04f)]
    [InlineData(355, 3, Sixtieth, 0.04f)]
    [InlineData(3, 355, Sixtieth, -0.04f)]
    public void A_turn_is_judged_by_its_rate_and_not_by_the_frame_rate(float before, float after, float seconds, float step) =>
        Assert.Equal(step, PierClock.StepOf(before, after, seconds));

    [Fact]
    public void Turning_the_clock_forwards_keeps_the_fish_bones()
    {
        var game = GameSession.Open("LevelData/Level159");
        ScreenLevel159.Circle(game.Player, -8);

        Assert.Equal(0, game.Script<PierClock>().timer);
        Assert.Equal(Verdict.Open, game.Verdict);
    }
}
