namespace Trickbox.Game;

/// <summary>Darkens the screen with the picture on its node while any dialog is open.</summary>
public sealed class DialogOverlay : Component
{
    const float FadeTime = 0.15f;

    DialogController? controller;

    Sprite Overlay => Node.Require<Sprite>();

    protected override void OnCreate() => Log.Info(Node.Name);
    protected override void OnEnable() => World.Scenes.Loaded += OnSceneLoaded;
    protected override void OnDisable() => World.Scenes.Loaded -= OnSceneLoaded;

    protected override void OnBegin()
    {
        controller = DialogController.instance;
        controller.onDialogsOpened += Darken;
        controller.onDialogsClosed += Clear;
        Overlay.Enabled = controller.IsDialogShowing();
    }

    // The fade is kept apart from the switch, so that one dialog replacing another does not flicker.
    protected override void OnLateUpdate() =>
        Node.Opacity = Maths.MoveTowards(Node.Opacity, Overlay.Enabled ? 1 : 0, Time.Step / FadeTime);

    protected override void OnDestroy()
    {
        controller?.onDialogsOpened -= Darken;
        controller?.onDialogsClosed -= Clear;
    }

    void Darken() => Overlay.Enabled = true;
    void Clear() => Overlay.Enabled = false;
    void OnSceneLoaded(int index) => Overlay.Enabled = DialogController.AnyShowing;
}
