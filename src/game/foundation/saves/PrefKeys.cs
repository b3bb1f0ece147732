namespace Trickbox.Game;

/// <summary>Keys of the plain entries that hold what the player owns.</summary>
public static class PrefKeys
{
    public const string CURRENCY = "coins";
    public const string CURRENT_HINT_AVAILABLE = "current_hint_available";
    public const string CURRENT_PASS_AVAILABLE = "current_pass_available";
}
