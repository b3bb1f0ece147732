namespace Trickbox.Game;

/// <summary>Logs drags, and the time at which a finger comes onto its node.</summary>
public sealed class OnMouseOver : Component, IDragHandler, IEnterHandler
{
    public void OnDrag(Pointer finger) => Log.Info("ON drag");

    public void OnPointerEnter(Pointer finger) => Log.Info($"{Time.Unscaled}");
}
