/*
 * Rubs covers away with each level's own tool and checks the state in the middle, at the end and
 * after it. One test lets go halfway across the cover, one inspects the very step in which the
 * last checkpoint goes, and one follows the thing hidden beneath. All of them read progress from
 * the level's Scratch script, where an active entry in objsBoxCheck is a part not yet rubbed.
 */
namespace Trickbox.Tests;

/// <summary>
/// The rubs whose reveal wins: the tool goes home between strokes (a bare finger moves nothing), and the end comes in the frame
/// of the last one.
/// </summary>
public class RevealingRubTests
{
    [Theory]
    [InlineData(34, "leaf-blower", "leaves")]
    [InlineData(35, "rain-cloud", "mud")]
    [InlineData(37, "skate", "frost")]
    [InlineData(42, "zip pull", "zip")]
    [InlineData(43, "sponge", "green water")]
    [InlineData(47, "cream", "cream")]
    [InlineData(50, "spade", "sandcastle")]
    public void A_tool_let_go_halfway_goes_home_and_what_it_rubbed_stays_rubbed(int level, string tool, string cover)
    {
        var game = GameSession.Open($"LevelDataNew/Level{level}");
        var (player, rub) = (game.Player, game.Script<Scratch>());
        var (home, area) = (player.Where(tool), player.BoxOf(cover));
        // The lift is turned from world units into canvas units, the scale the player moves in; a
        // rub without a drag object has no lift.
        var lift = (rub.dragObject?.Lift ?? Vec2.Zero) * game.World.Camera.PixelsPerUnit;

        player.Press(tool);
        // Taking the lift off puts the raised tool itself over the cover. The stroke runs from the
        // left edge only to the centre, so checkpoints further right survive.
        player.MoveTo(new Vec2(area.Min.X, area.Center.Y) - lift);
        player.MoveTo(new Vec2(area.Center.X, area.Center.Y) - lift, seconds: 0.4f);
        player.Release();
        // Counted before the wait, so that the glide home can be shown to add no stamps and clear
        // no checkpoints.
        var (stamps, cleared) = (rub.lstCurrentPos.Count, rub.objsBoxCheck.Count(checkpoint => !checkpoint.Active));
        player.Wait(1);

        Assert.Equal(0, Vec2.Distance(home, player.Where(tool)), tolerance: 0.5);
        Assert.InRange(stamps, 1, int.MaxValue);
        // At least one checkpoint must be cleared and at least one left: with 6 of them, 1 to 5
        // pass, while 6 would mean the rub was finished.
        Assert.InRange(cleared, 1, rub.objsBoxCheck.Count - 1);
        Assert.Equal(stamps, game.Level!.Find("stamps")!.Children.Count);
        Assert.Equal(cleared, rub.objsBoxCheck.Count(checkpoint => !checkpoint.Active));
        Assert.True(player.Sees(cover));
        Assert.NotEqual(Verdict.Won, game.Verdict);
    }

    [Theory]
    [InlineData(34, "leaf-blower", "leaves", true)]
    [InlineData(35, "rain-cloud", "mud", true)]
    [InlineData(37, "skate", "frost", false)]
    [InlineData(42, "zip pull", "zip", true)]
    [InlineData(43, "sponge", "green water", true)]
    [InlineData(47, "cream", "cream", true)]
    [InlineData(50, "spade", "sandcastle", true)]
    public void The_last_stroke_takes_cover_and_tool_away_and_blocks_the_input_at_once(
        int level, string tool, string cover, bool winsAtOnce)
    {
        var game = GameSession.Open($"LevelDataNew/Level{level}");
        var player = game.Player;
        var rub = game.Script<Scratch>();
        var lastStroke = false;
        player.Stepped += () =>
        {
            // The first step without an active checkpoint is the one to inspect; the flag keeps
            // later steps, where more has changed, out of the checks.
            if (lastStroke || rub.objsBoxCheck.Exists(checkpoint => checkpoint.Active)) return;
            lastStroke = true;
            Assert.False(player.Sees(cover) || player.Sees(tool));
            Assert.True(GameManager.Instance.IsBlocking);
            // For the skate neither sign of a win may be set in this step; its win is only awaited
            // at the end of the test.
            Assert.Equal(winsAtOnce, game.Verdict == Verdict.Won || LevelCommon.levelCommon.isWin);
        };

        player.Rub(tool, cover);
        // Proves that the handler reached its checks, which would otherwise be skipped without a
        // sound.
        Assert.True(lastStroke);
        game.WaitForWin();
    }

    [Theory]
    [InlineData(34, "leaf-blower", "leaves", "grandpa")]
    [InlineData(43, "sponge", "green water", "goldfish")]
    [InlineData(50, "spade", "sandcastle", "treasure")]
    public void What_was_seen_only_through_the_holes_shows_whole_once_the_cover_is_gone(
        int level, string tool, string cover, string hidden)
    {
        var game = GameSession.Open($"LevelDataNew/Level{level}");
        var player = game.Player;
        var thing = player.Find(hidden);
        // Gathers the sprites afresh on each call, so the second check also covers sprites added
        // during the win.
        IEnumerable<Sprite> Parts() => thing.GetAllInChildren<Sprite>();
        Assert.All(Parts(), part => Assert.Equal(Masking.Inside, part.Node.Masking));

        player.Rub(tool, cover);
        game.WaitForWin();

        Assert.All(Parts(), part => Assert.Equal(Masking.None, part.Node.Masking));
        Assert.All(thing.GetAllInChildren<Animator>(), clips => Assert.True(clips.Enabled));
    }
}
