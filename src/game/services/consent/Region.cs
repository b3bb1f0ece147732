namespace Trickbox.Game;

/// <summary>Where the player counts as being, for the question of consent.</summary>
public enum Region
{
    EU,
    OTHOR,
}
