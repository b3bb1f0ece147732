namespace Trickbox.Engine;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad(int index, int steps)
{
    internal const int BackgroundSteps = 4;

    /// <summary>The progress at which the scene is ready and only waits to be swapped in.</summary>
    public const float Ready = 0.9f;

    int taken;

    public int Index => index;
    public bool IsDone => taken >= steps;

    /// <summary>Climbs to <see cref="Ready"/>, and is 1 once the scene is on show.</summary>
    public float Progress => IsDone ? 1 : Ready * ((float)taken / Math.Max(1, steps - 1));

    internal bool Advance() => ++taken >= steps;
}
