namespace Trickbox.Game;

/// <summary>The ways of holding the phone that a level can ask for.</summary>
public enum EnumAccention
{
    TiltLeft = 0,
    TiltRight = 1,
    FaceDown = 2,

    /// <summary>Upside down.</summary>
    TurnedFaceDown = 3,

    /// <summary>Upright.</summary>
    TurnedFaceUp = 4,
}
