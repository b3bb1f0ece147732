/*
 * Appends its name and the call to a list that the test owns, so spies sharing one list show the
 * order of calls between them. Updates are not noted, so idle steps add nothing.
 */
namespace Trickbox.Tests;

/// <summary>Writes down every life-cycle and pointer call it gets.</summary>
sealed class Spy(List<string> calls, string name = "") : Component, IPressHandler, IClickHandler, IDragHandler, IDropHandler
{
    public void OnPointerDown(Pointer finger) => Note("down");
    public void OnPointerUp(Pointer finger) => Note("up");
    public void OnClick(Pointer finger) => Note("click");
    public void OnBeginDrag(Pointer finger) => Note("begin-drag");
    public void OnDrag(Pointer finger) => Note("drag");
    public void OnEndDrag(Pointer finger) => Note("end-drag");
    public void OnDrop(Pointer finger) => Note("drop");

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnBegin() => Note("begin");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// No separator is put in: a test that expects "a create" passes the name with a trailing
    /// space.
    /// </summary>
    void Note(string call) => calls.Add(name + call);
}
