using SDL;
using Trickbox.Desktop;
using static SDL.SDL_MouseButtonFlags;

namespace Trickbox.Tests;

public sealed class LostReleasesTests
{
    [Fact]
    public void ALostReleaseLetsEachLaterPressThroughUntilSdlReportsTheButton()
    {
        var releases = new LostReleases();
        releases.Check(believed: SDL_BUTTON_LMASK, held: 0);
        Assert.True(releases.Any);

        Assert.Equal((SDL_MouseButtonFlags)0, releases.Look(held: 0));
        Assert.Equal(SDL_BUTTON_LMASK, releases.Look(held: SDL_BUTTON_LMASK));
        Assert.Equal((SDL_MouseButtonFlags)0, releases.Look(held: SDL_BUTTON_LMASK));

        // A press and release that SDL did not see, say over another window, leaves it as lost as before.
        releases.Look(held: 0);
        Assert.Equal(SDL_BUTTON_LMASK, releases.Look(held: SDL_BUTTON_LMASK));

        releases.Reported(SDL_BUTTON_LMASK);
        Assert.False(releases.Any);
        Assert.Equal((SDL_MouseButtonFlags)0, releases.Look(held: SDL_BUTTON_LMASK));
    }

    [Theory]
    [InlineData(SDL_BUTTON_LMASK, SDL_BUTTON_LMASK)] // a drag that is still going on
    [InlineData(SDL_BUTTON_MMASK, (SDL_MouseButtonFlags)0)] // a button that the game does not use
    [InlineData((SDL_MouseButtonFlags)0, SDL_BUTTON_RMASK)] // a press that SDL has yet to report
    public void NothingIsLostWhenSdlIsNotWrongAboutAButtonTheGameUses(SDL_MouseButtonFlags believed, SDL_MouseButtonFlags held)
    {
        var releases = new LostReleases();
        releases.Check(believed, held);
        Assert.False(releases.Any);
    }
}
