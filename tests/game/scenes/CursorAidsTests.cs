/*
 * Checks the two aids that stand in for a hand on the phone: a ring on a finger pinned with the
 * right mouse button, and a small phone that turns with the arrow keys. The world has to exist
 * before CursorAids.Create, which takes none, and the field initialiser sees to that.
 */
namespace Trickbox.Tests;

public class CursorAidsTests
{
    readonly World world = new();

    public CursorAidsTests()
    {
        ArtLibrary.Register(typeof(CursorAids).Assembly);
        CursorAids.Create();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARingStaysOnAPinnedFingerUntilItIsLiftedWhereverOneFingerOrMoreCount(bool multiTouch)
    {
        Input.MultiTouch = multiTouch;
        var ring = world.Root["pin"];
        world.Controls.MouseMove((100, 900));
        world.Controls.MouseDown(MouseButton.Right);
        world.Controls.MouseMove((500, 500));
        world.Run(0.1f);
        Assert.True(ring.Active);
        // The mouse has gone on to (500, 500), but the ring must still be where the button went
        // down.
        Assert.InRange(Vec2.Distance((100, 900), world.Camera.WorldToScreen(ring.Position)), 0, 0.1f);

        world.Controls.MouseDown(MouseButton.Right);
        world.Run(0.1f);
        Assert.False(ring.Active);
    }

    /// <summary>
    /// Down keeps the angle at 0 and is told apart only by the back of the phone.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, 90, "side:front")]
    [InlineData(Key.Right, 270, "side:front")]
    [InlineData(Key.Up, 180, "side:front")]
    [InlineData(Key.Down, 0, "side:back")]
    public void ThePhoneShowsItsAttitudeWhileAKeyIsHeld(Key key, float angle, string side)
    {
        var phone = world.Root["phone"];
        world.Controls.KeyDown(key);
        // Half a second lets the turn finish; hiding, below, gets a single step.
        world.Run(0.5f);
        Assert.True(phone.ActiveInHierarchy);
        Assert.Equal(angle, phone.Angle, 0.1f);
        Assert.True(phone.Require<Sprite>().Art!.Shows(side));

        world.Controls.KeyUp(key);
        world.Step();
        Assert.False(phone.ActiveInHierarchy);
    }
}
