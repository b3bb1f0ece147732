namespace Level96;

/// <summary>The sleeper wakes on the first step in which the phone is shaken hard.</summary>
sealed class GamePlay : Component
{
    /// <summary>In g squared: about four and a half times gravity, well beyond any tilt.</summary>
    const float HardShake = 20;

    public required Node person, thuc;
    public bool isCheck = true;

    protected override void OnUpdate()
    {
        if (!LevelCommon.levelCommon.CheckDistanceAccention(Input.Acceleration, HardShake, isBigger: true) || !isCheck) return;
        isCheck = false;
        person.Hide();
        thuc.Show();
        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }
}
