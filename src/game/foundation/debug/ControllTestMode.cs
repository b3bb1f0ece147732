namespace Trickbox.Game;

/// <summary>Hides a testers' control unless test mode is known to be on.</summary>
public sealed class ControllTestMode : Component
{
    protected override void OnCreate()
    {
        if (Singleton<ConfigController>.Current is not { FinalTestMode: true }) Node.Hide();
    }
}
