namespace Trickbox.Game;

/// <summary>Keys of the plain entries that hold the audio controller's switches.</summary>
public static class GameKey
{
    public const string MUSIC_STATE = "music_state";
    public const string SFX_STATE = "sfx_state";
}
