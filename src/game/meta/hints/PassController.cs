/*
 * Works straight on one saved integer, so a change is seen by the next read, and registers itself
 * in OnCreate as the controller that Instance returns.
 */
namespace Trickbox.Game;

/// <summary>The stock of passes, each good for skipping one level.</summary>
public sealed class PassController : Component
{
    const string Key = "current_pass_available";

    public static PassController Instance => Singleton<PassController>.Required;

    public int CurrentPass
    {
        get => SettingsStore.Current.GetInt(Key);
        set => SettingsStore.Current.SetInt(Key, value);
    }

    /// <summary>
    /// A negative value spends: -1 turns 3 passes into 2.
    /// </summary>
    public void ChangePassInPref(int value) => CurrentPass += value;
    public bool CheckHaveAnyPass() => CurrentPass != 0;
    public bool ComparePassWithValue(int value) => CurrentPass >= value;

    protected override void OnCreate() => Singleton<PassController>.Claim(this);
}
