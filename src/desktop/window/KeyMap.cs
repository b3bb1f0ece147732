using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Scancode;

namespace Trickbox.Desktop;

/// <summary>Names the keys for the game.</summary>
static class KeyMap
{
    /// <summary>Letters go by their print. Digits go by their place, since some layouts want Shift for them.</summary>
    public static Key ToKey(SDL_Scancode place, SDL_Keycode print) => place switch
    {
        SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (place - SDL_SCANCODE_KP_1),
        _ => print switch
        {
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_SPACE => Key.Space,
            SDLK_ESCAPE => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_A => Key.A,
            SDLK_D => Key.D,
            SDLK_S => Key.S,
            SDLK_W => Key.W,
            _ => Key.Other,
        },
    };
}
