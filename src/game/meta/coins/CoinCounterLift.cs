namespace Trickbox.Game;

/// <summary>Keeps the coin counter in view, over the dimmer, while a dialog that pays or charges coins is open.</summary>
public sealed class CoinCounterLift : Component
{
    // Every step, because a level that restarts behind the dialog puts the counter away.
    protected override void OnLateUpdate()
    {
        if (MainController.Instance is { tranformGold: { Active: false } or { Layer: not Layers.Effect } })
            MonoUtils.instance.SetIndicatorGold_PlayerUp();
    }

    protected override void OnDisable() => MainController.Instance?.LowerCoinCounter();
}
