namespace Trickbox.Game;

/// <summary>Logs each time the mouse comes onto its collider.</summary>
public sealed class TestTween : Component
{
    bool wasOver;

    protected override void OnUpdate()
    {
        var isOver = Physics.At(Input.PointerWorld)?.Node == Node;
        if (isOver && !wasOver) Log.Info("Mouse Over __ : " + Node.Name);
        wasOver = isOver;
    }
}
