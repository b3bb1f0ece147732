namespace Trickbox.Game;

/// <summary>How today stands to the last day that the game was played.</summary>
public enum TypeNewDay
{
    FIRST_COME,
    NEW_DAY,
    OLD_DAY,
}
