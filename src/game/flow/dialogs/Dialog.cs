namespace Trickbox.Game;

/// <summary>A modal window: shown with its "show" clip, closed with its "hide" clip, and then destroyed.</summary>
public class Dialog : Component
{
    public const string IdleState = "Idle";

    public Animator? anim;
    public Clip? hidingAnimation;
    public Clip? showingAnimation;
    public Action<Dialog>? onDialogOpened;
    public Action<Dialog>? onDialogClosed;
    public Action? onDialogCompleteClosed;
    public Action? onDialogCompleteShowing;
    public DialogType dialogType;

    bool _isShowing;
    int uncoveredOnFrame = -1;

    public bool IsIdle() => anim?.State == IdleState;
    public bool IsShowing() => _isShowing;
    public void PlayButton() => Sound.instance.PlayButton();

    public void InitCanvas(int sortingOrder)
    {
        if (Node.Get<Canvas>() is null) Log.Error("InitCanvas null");
        else (Node.Layer, Node.Order) = (Layers.Dialog, sortingOrder);
    }

    public virtual void Show()
    {
        if (!IsAlive)
        {
            Log.Error("loix null");
            return;
        }

        if (!Node.Active) uncoveredOnFrame = Time.Frame;
        Node.Show();
        if (anim is null || !IsIdle()) return;

        _isShowing = true;
        SetControlsUsable(true);
        anim.SetTrigger("show");
        onDialogOpened?.Invoke(this);
        if (showingAnimation is not null) Timer.Schedule(this, showingAnimation.Length, DoOpen);
    }

    public virtual void Close()
    {
        if (dialogType != DialogType.Win && Singleton<Sound>.Current is { } sound) sound.Play(sound.ui_slider_hide);
        if (!_isShowing) return;

        _isShowing = false;
        SetControlsUsable(false);
        if (anim is not null && IsIdle() && hidingAnimation is not null)
        {
            anim.SetTrigger("hide");
            Timer.Schedule(this, hidingAnimation.Length, DoClose);
        }
        else
        {
            DoClose();
        }
        onDialogClosed?.Invoke(this);
    }

    /// <summary>Takes the dialog out of sight at once, to be shown again later.</summary>
    public void Hide()
    {
        Node.Hide();
        _isShowing = false;
    }

    public void DoOpen() => onDialogCompleteShowing?.Invoke();

    public void DoClose()
    {
        onDialogCompleteClosed?.Invoke();
        Node.Destroy();
    }

    public virtual void OnDialogCompleteClosed() => onDialogCompleteClosed -= OnDialogCompleteClosed;

    protected override void OnCreate() => anim ??= Node.Get<Animator>();

    protected override void OnBegin()
    {
        Node.Get<Canvas>()?.Match = ResolutionFixed3D.IsTall ? 0 : 1;
        onDialogCompleteClosed += OnDialogCompleteClosed;
    }

    protected override void OnUpdate()
    {
        // The press that closed the dialog above must not close the one it uncovered as well.
        if (Time.Frame == uncoveredOnFrame) return;

        // Under the loading overlay a dialog is waiting for its video, whose reward needs it open.
        if (Input.BackPressed && !ScreenFader.IsLoading) Close();
    }

    /// <summary>A dialog on its way out takes no second answer.</summary>
    protected void SetControlsUsable(bool usable) => Node.Get<WidgetGroup>()?.Interactable = usable;
}
