namespace Trickbox.Game;

/// <summary>Passes the events of a smoke effect's clip on to whoever asked for the smoke.</summary>
public sealed class EffectSmokeCallBack : Component
{
    public void CallbackEffectSmoke() => Singleton<MonoUtils>.Current?.CallbackEffectSmoke(Node);

    public void CallBackEndAnimEffectSmoke() => Singleton<MonoUtils>.Current?.CallBackEndAnimEffectSmoke(Node);
}
