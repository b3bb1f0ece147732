namespace Trickbox.Game;

/// <summary>Lists what the player has achieved. Only one exists at a time.</summary>
public sealed class AchievementDialog : Dialog
{
    public static AchievementDialog? Instance => Singleton<AchievementDialog>.Current;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Singleton<AchievementDialog>.Claim(this)) Node.Destroy();
    }
}
