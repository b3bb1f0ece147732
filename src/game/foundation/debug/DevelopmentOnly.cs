namespace Trickbox.Game;

/// <summary>Switches that put the save into a state worth testing, as soon as the scene is there.</summary>
public sealed class DevelopmentOnly : Component
{
    const int PlentyOfCoins = 9999;

    public bool active;
    public bool clearAllData;
    public bool unlockLevel;
    public bool unlockGold;
    public bool unlockReward;
    public int level;

    protected override void OnCreate()
    {
        if (!active) return;
        if (clearAllData) CPlayerPrefs.DeleteAll();
        if (unlockLevel) Prefs.unlockedLevel = level;
        if (unlockGold) CurrencyController.SetBalance(PlentyOfCoins);
        Prefs.unlockedAllReward = unlockReward;
    }
}
