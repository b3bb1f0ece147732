namespace Level26;

/// <summary>Times an unbroken shake.</summary>
static class Shaking
{
    /// <summary>The timer after this step: it runs while the force, in g squared, is above the threshold, else 0.</summary>
    public static float Advance(float timer, float threshold, int speedTime) =>
        LevelCommon.levelCommon.CheckDistanceAccention(Input.Acceleration, threshold, isBigger: true)
            ? timer + Time.Delta * speedTime
            : 0;
}
