namespace Trickbox.Game;

/// <summary>The player's answer to the survey of a level.</summary>
public enum TypeUserSurvey
{
    LIKE = 0,
    NO = 1,
    NONE = 2,
}
