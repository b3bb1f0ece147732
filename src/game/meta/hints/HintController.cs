/*
 * Reads and writes one saved integer on every access, so no copy in memory can drift from the
 * save; OnCreate claims the singleton that Instance returns.
 */
namespace Trickbox.Game;

/// <summary>The stock of hints, which lives in the save alone.</summary>
public sealed class HintController : Component
{
    const string Key = "current_hint_available";

    public static HintController Instance => Singleton<HintController>.Required;

    public int CurrentHint
    {
        get => SettingsStore.Current.GetInt(Key);
        set => SettingsStore.Current.SetInt(Key, value);
    }

    /// <summary>
    /// Applies no floor, so whoever spends must check the stock first.
    /// </summary>
    public void ChangeHintInPref(int value) => CurrentHint += value;
    public bool CheckHaveAnyHint() => CurrentHint > 0;
    public bool CompareHintWithValue(int value) => CurrentHint >= value;

    protected override void OnCreate() => Singleton<HintController>.Claim(this);
}
