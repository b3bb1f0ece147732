namespace Trickbox.Game;

/// <summary>The three series of levels. The names are also the keys of their saved progress.</summary>
public enum EventType
{
    MAIN,
    SPECIAL,
    LEVELSTORY,
}
