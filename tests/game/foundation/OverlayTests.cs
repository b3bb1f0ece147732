/*
 * Drives the screen fader, its loading overlay and the toast queue by advancing simulated time and
 * looking at what is visible at chosen moments. World and the calls list come from
 * FoundationFixture, so each expected value depends on the seconds already run in that test.
 */
namespace Trickbox.Tests;

public class OverlayTests : FoundationFixture
{
    [Fact]
    public void The_fader_covers_the_screen_for_the_scene_change_and_then_lets_go()
    {
        var fader = ScreenFader.instance;
        CUtils.LoadScene(2, useScreenFader: true);
        world.Run(0.35f);
        // At 0.35 s the screen is almost covered but the scene is still -1, so the change waits
        // for the cover.
        Assert.Equal(-1, world.Scenes.Current);
        Assert.InRange(fader.Node.Opacity, 0.9f, 1);

        world.Run(0.5f);

        Assert.Equal((2, 0, false), (world.Scenes.Current, fader.Node.Opacity, fader.image.Enabled));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_loading_overlay_hides_itself_unless_it_is_asked_for_again(bool askedAgain)
    {
        var fader = ScreenFader.instance;
        fader.ShowLoading(autoHideLoading: true, hasTextLoading: true);
        world.Run(2);
        Assert.Equal("Loading...", fader.loadingText.Text);

        if (askedAgain) fader.ShowLoading();
        world.Run(1.1f);

        Assert.Equal(askedAgain, fader.loadingOverlay.Active);
    }

    [Fact]
    public void Toasts_take_turns()
    {
        var message = Toast.instance.messageTransform;
        Toast.instance.ShowMessage("first");
        Toast.instance.ShowMessage("second");

        // Samples fall at 1, 3.5 and 6 s; a half-faded message counts as "-".
        foreach (var wait in new[] { 1, 2.5f, 2.5f })
        {
            world.Run(wait);
            calls.Add(message.Active && message.OpacityInHierarchy == 1 ? message.Require<Label>().Text : "-");
        }

        Assert.Equal(["first", "second", "-"], calls);
    }
}
