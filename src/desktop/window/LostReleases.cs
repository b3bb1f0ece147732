using SDL;

namespace Trickbox.Desktop;

/// <summary>
/// Buttons that SDL believes are still down because their release went to no window, as when the window is minimised in the
/// middle of a drag. SDL drops the next press of such a button as no change, so that press has to be read from the pointer.
/// </summary>
struct LostReleases
{
    const SDL_MouseButtonFlags Watched = SDL_MouseButtonFlags.SDL_BUTTON_LMASK | SDL_MouseButtonFlags.SDL_BUTTON_RMASK;

    SDL_MouseButtonFlags lost;
    SDL_MouseButtonFlags heldAtLastLook;

    public readonly bool Any => lost != 0;

    /// <param name="believed">The buttons that SDL has reported down and not yet up.</param>
    /// <param name="held">The buttons that are really down.</param>
    public void Check(SDL_MouseButtonFlags believed, SDL_MouseButtonFlags held)
    {
        lost = believed & ~held & Watched;
        heldAtLastLook = 0;
    }

    /// <summary>The lost buttons that have gone down since the last look, which SDL will not report.</summary>
    public SDL_MouseButtonFlags Look(SDL_MouseButtonFlags held)
    {
        var lostAndHeld = held & lost;
        var pressed = lostAndHeld & ~heldAtLastLook;
        heldAtLastLook = lostAndHeld;
        return pressed;
    }

    /// <summary>SDL has reported the button, so it knows its state again.</summary>
    public void Reported(SDL_MouseButtonFlags button)
    {
        lost &= ~button;
        heldAtLastLook &= ~button;
    }
}
