namespace Trickbox.Game;

/// <summary>
/// Opens and shuts a plain panel as a dialog would. Scripts switch such a panel off at once, so it leaves a copy of itself
/// behind to play the shutting.
/// </summary>
sealed class PanelMotion(Node body, Clip opening, Clip shutting, Button close) : Component
{
    bool wasSeen;

    protected override void OnAttach() => body.Add(new Animator(opening.Fade("(dimmer)", 0, 0, 0).Fade("(dimmer)", 0, 0.15f, 1)));

    protected override void OnUpdate()
    {
        wasSeen = true;
        if (!DialogController.AnyShowing && Input.TakePress(Key.Escape)) close.Press();
    }

    protected override void OnDisable()
    {
        if (wasSeen && IsAlive && Node.Parent is { ActiveInHierarchy: true } canvas) LeaveCopy(canvas);
        wasSeen = false;
    }

    void LeaveCopy(Node canvas)
    {
        var copy = body.Clone(canvas);
        (copy.Layer, copy.Touchable) = (Node.Layer, false);
        copy.Require<Animator>().Remove();
        copy.Add(new Animator(shutting.Fade("(dimmer)", 0, shutting.Length, 0).CallAtEnd(copy.Destroy)));
    }
}
