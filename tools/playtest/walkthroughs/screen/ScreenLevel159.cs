/*
 * Wins Level159 by dragging round the clock in small steps until the tick shows or six turns are
 * done.
 */
namespace Trickbox.Playtest;

static class ScreenLevel159
{
    const float Radius = 110, StepDegrees = 8, StepSeconds = 1 / 30f;
    const int Turns = 6;

    [Walkthrough("LevelData/Level159")]
    public static void TurnTheClockBack(Player player) => Circle(player, StepDegrees);

    /// <summary>Round the dial a step at a time: anticlockwise for a positive step.</summary>
    public static void Circle(Player player, float stepDegrees)
    {
        var centre = player.Where("clock");
        player.Press(centre + (Radius, 0));
        // Six turns at 8 degrees a step make 270 steps; the step must not be zero.
        var steps = (int)(Turns * 360 / MathF.Abs(stepDegrees));
        for (var i = 1; i <= steps && !player.Sees("tick"); i++)
        {
            var angle = i * stepDegrees * MathF.PI / 180;
            player.MoveTo(centre + new Vec2(MathF.Cos(angle), MathF.Sin(angle)) * Radius, StepSeconds);
            // Step 90 of 270, two turns in, if the tick has not ended the loop sooner.
            if (i == steps / 3) player.Snap();
        }
        player.Release();
    }
}
