namespace Trickbox.Game;

/// <summary>The expressions that everyone in the cast is drawn with.</summary>
public enum Face
{
    Neutral,
    Happy,
    Laughing,
    Sad,
    Crying,
    Angry,
    Shocked,
    Asleep,
    Love,
    Dizzy,
    Sly,
    Worried,
    Thinking,
}
