/*
 * Checks how a Scratch rub starts, what it leaves standing and how it ends, by steering its tool
 * with exact presses and strokes. Positions in the world are multiplied by the camera's
 * PixelsPerUnit before they are compared with the player's boxes, which are in canvas units. The
 * tool's lift is subtracted wherever a stroke has to pass at a set distance from a checkpoint.
 */
namespace Trickbox.Tests;

public class RubToolTests
{
    [Theory]
    [InlineData(25)]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(30)]
    public void A_press_around_the_tool_takes_it_and_begins_the_rub_or_does_neither(int level)
    {
        var game = GameSession.Open($"LevelDataNew/Level{level}");
        var (player, rub) = (game.Player, game.Script<Scratch>());
        var around = player.BoxOf(rub.dragObject!.Node).Grown(12);
        var taken = new List<bool>();

        for (var spot = 0; spot < 49; spot++)
        {
            // The 49 spots form a 7 by 7 grid over the grown box: spot 10 is column 3, row 1, a
            // point at (0.5, 0.17) of it. Clamping keeps presses on the stage when the box reaches
            // past its edge.
            player.Press(Stage.Frame.Clamp(around.PointAt(new Vec2(spot % 7, spot / 7) / 6)));
            Assert.Equal(rub.dragObject.IsSelected, rub.IsSelected);
            taken.Add(rub.IsSelected);
            player.Release();
        }
        Assert.Contains(true, taken);
    }

    /// <summary>The smallest scrap of cover that a player notices, as a radius in canvas units.</summary>
    const float ScrapSeen = 15;

    // The pencil door once looked gone while the rub went on waiting for a sliver between two strokes.
    [Theory]
    [InlineData(30, false)]
    [InlineData(66, false)]
    [InlineData(72, false)]
    [InlineData(110, true)]
    public void A_checkpoint_left_standing_keeps_a_scrap_of_cover_that_can_be_seen(float pass, bool stands)
    {
        var game = GameSession.Open("LevelDataNew/Level27");
        var (player, rub) = (game.Player, game.Script<Scratch>());
        var perUnit = game.World.Camera.PixelsPerUnit;
        var door = player.BoxOf("door");
        // The checkpoint nearest the middle of the door, which the stroke then passes at a
        // distance of exactly pass canvas units.
        var aimed = rub.objsBoxCheck.MinBy(checkpoint => Vec2.Distance(checkpoint.Position * perUnit, door.Center))!;
        var (lift, lineY) = (rub.dragObject!.Lift * perUnit, aimed.Position.Y * perUnit + pass);

        player.Press("eraser");
        // The stroke begins and ends 150 units outside the door, so its holes run across the full
        // width.
        player.MoveTo(new Vec2(door.Min.X - 150, lineY) - lift);
        player.MoveTo(new Vec2(door.Max.X + 150, lineY) - lift, seconds: 0.6f);
        player.Release();

        var holes = game.World.Root.GetAllInChildren<SpriteMask>().Where(mask => mask.Node.Name == "stamp")
            .Select(stamp => (at: stamp.Node.Position * perUnit, radius: stamp.Node.WorldRect.Width * perUnit / 2)).ToList();
        Assert.NotEmpty(holes);
        var standing = rub.objsBoxCheck.Where(checkpoint => checkpoint.Active).ToList();
        Assert.NotEmpty(standing);
        // The gap to a hole is the distance to its centre less its radius: a hole of radius 60
        // centred 80 away leaves 20, which is enough, while one 70 away leaves 10 and fails.
        Assert.All(standing, checkpoint => Assert.True(
            holes.Min(hole => Vec2.Distance(hole.at, checkpoint.Position * perUnit) - hole.radius) >= ScrapSeen,
            $"only a sliver of the door is left around {checkpoint.Position * perUnit}"));
        Assert.Equal(stands, aimed.Active);
    }

    // A zip is narrower than two margins and a step of the grid: it once got no checkpoint, and the first touch opened it.
    [Fact]
    public void A_narrow_cover_is_checked_all_along_its_middle()
    {
        var game = GameSession.Open("LevelDataNew/Level42");
        var (rub, zip, perUnit) = (game.Script<Scratch>(), game.Player.BoxOf("zip"), game.World.Camera.PixelsPerUnit);
        var points = rub.objsBoxCheck.ConvertAll(checkpoint => checkpoint.Position * perUnit);

        Assert.All(points, point => Assert.Equal(zip.Center.X, point.X, tolerance: 1));
        // The end checkpoints must lie within one rub radius of the ends of the zip, or a stretch
        // there could stay shut unnoticed.
        Assert.InRange(points.Min(point => point.Y), zip.Min.Y, zip.Min.Y + rub.radius * perUnit);
        Assert.InRange(points.Max(point => point.Y), zip.Max.Y - rub.radius * perUnit, zip.Max.Y);
    }

    [Fact]
    public void A_tool_that_is_held_on_into_the_cartoon_goes_home()
    {
        var game = GameSession.Open("LevelDataNew/Level29");
        var (player, home, cloud) = (game.Player, game.Player.Where("vacuum"), game.Player.BoxOf("storm-cloud"));
        player.Press("vacuum");
        // Zigzags between the left and right edges while moving an eighth of the height per row:
        // row 3 goes to (1, 0.375). The button is not released, so the win has to take the tool
        // out of the player's hand.
        for (var row = 0; row <= 8; row++) player.MoveTo(cloud.PointAt((row % 2, row / 8f)));
        game.WaitForWin();

        Assert.Equal(0, Vec2.Distance(home, player.Where("vacuum")), tolerance: 0.01);
    }
}
