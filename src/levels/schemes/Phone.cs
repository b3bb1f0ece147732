namespace Trickbox.Levels;

/// <summary>How the phone is being held in this step.</summary>
public static class Phone
{
    public static bool Is(EnumAccention attitude) => LevelCommon.levelCommon.CheckAccention(attitude, Input.Acceleration);

    /// <summary>For a scene's reactions; scripts have thresholds of their own.</summary>
    public static bool IsShaken => Input.Acceleration.Length() > 2;
}
