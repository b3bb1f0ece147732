namespace Trickbox.Engine;

/// <summary>Game time. It advances in fixed steps, whatever the display does.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step in real seconds.</summary>
    public const float Step = 1f / StepsPerSecond;

    /// <summary>Absorbs the rounding of sums of steps, so that a wait of 0.5 s is 30 steps and not 31.</summary>
    internal const float Slack = 1e-4f;

    /// <summary>The length of this step in game seconds.</summary>
    public static float Delta => Step * Scale;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)Exact;

    /// <summary>Seconds since the start, also while game time stands still.</summary>
    public static float Unscaled => Frame * Step;

    /// <summary>Steps taken since the start.</summary>
    public static int Frame => World.Current.Frame;

    /// <summary>How fast game time runs; 0 stands still.</summary>
    public static float Scale { get => World.Current.TimeScale; set => World.Current.TimeScale = value; }

    internal static double Exact => World.Current.GameTime;
}
