namespace Trickbox.Game;

/// <summary>Wires the motion utilities to their countdown, coin and smoke.</summary>
public static class MonoUtilsTemplate
{
    public static MonoUtils AddTo(Node node) => node.Add(new MonoUtils
    {
        countdown = Overlays.AddCountdown(node),
        GoldFly = GoldFly.Create,
        objEffectPrefab = SmokeEffect.Create,
        clipEffect = SmokeEffect.Clip,
    });
}
