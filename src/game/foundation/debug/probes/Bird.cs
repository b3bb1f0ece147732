/*
 * Writes one fixed line per event, so the log shows the order in which presses, releases, clicks,
 * enters, exits and drag starts and ends arrive. Movement during a drag adds no line.
 */
namespace Tessel;

/// <summary>Logs every pointer event that reaches its node.</summary>
public sealed class Bird : Component, IPressHandler, IClickHandler, IDragHandler, IEnterHandler
{
    public void OnBeginDrag(Pointer finger) => Log.Info("begin drag");
    public void OnEndDrag(Pointer finger) => Log.Info("End drag");
    public void OnClick(Pointer finger) => Log.Info("on click");
    public void OnPointerDown(Pointer finger) => Log.Info("Poitner down");
    public void OnPointerEnter(Pointer finger) => Log.Info("Pointer enter");
    public void OnPointerExit(Pointer finger) => Log.Info("Pointer exit");
    public void OnPointerUp(Pointer finger) => Log.Info("Pointer up");
}
