/*
 * Adds three times the elapsed time while the shake stays strong, so the timer reaches 3 after one
 * unbroken second and wins unless the shared isWin flag is already set.
 */
namespace Level26;

/// <summary>Wins by itself after a second of hard shaking.</summary>
sealed class WindFly : Component
{
    const float StrongShake = 4;
    const float WoundUp = 3;

    public int speedTime = 3;

    float timer;

    protected override void OnBegin() => LevelCommon.levelCommon.isWin = false;

    protected override void OnUpdate()
    {
        // Once wound up, the timer is left alone, so a pause cannot reset it to 0.
        if (timer < WoundUp) timer = Shaking.Advance(timer, StrongShake, speedTime);
        if (timer < WoundUp || LevelCommon.levelCommon.isWin) return;

        LevelCommon.levelCommon.isWin = true;
        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }
}
