namespace Trickbox.Levels;

/// <summary>How the phone is being held in this step.</summary>
public static class Phone
{
    public static bool Is(EnumAccention attitude) => LevelCommon.levelCommon.CheckAccention(attitude, Input.Acceleration);
}
