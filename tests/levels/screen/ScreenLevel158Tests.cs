/*
 * Checks that the lamp of the shared header, which this level turns into a draggable object, is
 * handed back unchanged. Each test notes the lamp's parent and position straight after opening,
 * then ends the level by a win or by a restart and a switch to another level. AssertAtHome
 * compares the lamp with those notes.
 */
namespace Trickbox.Tests;

public class ScreenLevel158Tests
{
    const string Dark = "LevelData/Level158";

    static Node HeaderLamp => ConstMain.instance.lampShop;

    /// <summary>
    /// Home means the same parent, first place among its children and the same position, with the
    /// drag script, the collider and any child gone but the AnimImage kept.
    /// </summary>
    static void AssertAtHome(Node lamp, Node home, Vec2 place)
    {
        Assert.True(lamp.IsAlive && lamp.Active);
        Assert.Same(home, lamp.Parent);
        Assert.Equal(0, lamp.SiblingIndex);
        Assert.Equal(place, lamp.Position);
        Assert.Empty(lamp.Children);
        Assert.Null(lamp.Get<MoveObjectt>());
        Assert.Null(lamp.Get<Collider>());
        Assert.NotNull(lamp.Get<AnimImage>());
    }

    [Fact]
    public void The_lamp_is_back_in_the_header_and_no_longer_draggable_when_the_win_is_reported()
    {
        var game = GameSession.Open(Dark);
        var (lamp, home, place) = (HeaderLamp, HeaderLamp.Parent!, HeaderLamp.Position);
        game.Player.Wait(0.5f);
        // Proves that the level did make the lamp draggable; without this the check for a missing
        // MoveObjectt after the win would show nothing.
        Assert.NotNull(lamp.Get<MoveObjectt>());

        game.Player.Drag("lamp", onto: "lamp stand");
        game.WaitForWin("the lit room");
        AssertAtHome(lamp, home, place);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    public void Leaving_the_dark_room_early_or_late_leaves_the_header_lamp_whole(float stay)
    {
        var game = GameSession.Open(Dark);
        var (home, place) = (HeaderLamp.Parent!, HeaderLamp.Position);
        // The other test allows half a second for the lamp to become draggable; 0.05 s leaves well
        // before that and 1 s well after it.
        game.Player.Wait(stay);
        game.World.Post(LevelManager.Instance.RestartLevel);
        game.Player.Wait(0.1f);
        game.SwitchTo("LevelData/Level157");
        game.Player.Wait(1);

        AssertAtHome(HeaderLamp, home, place);
    }
}
