namespace Trickbox.Game;

/// <summary>Opens dialogs and keeps the stack of those that are open, the current one on top.</summary>
public sealed class DialogController : Component
{
    public Dictionary<DialogType, Func<Node>> baseDialogs = [];

    /// <summary>Raised whenever a dialog has been shown.</summary>
    public Action? onDialogsOpened;

    /// <summary>Raised when the last open dialog has gone.</summary>
    public Action? onDialogsClosed;

    public GameEvent onPanelOpened = new();
    public GameEvent onPanelClosed = new();

    readonly List<Dialog> dialogs = [];
    Dialog? front;

    public static DialogController instance => Singleton<DialogController>.Required;

    /// <summary>Whether a dialog shows; safe to ask where there may be no controller.</summary>
    public static bool AnyShowing => Singleton<DialogController>.Current?.IsDialogShowing() ?? false;

    public Dialog? current => front.Exists() ? front : null;

    /// <summary>The pool-party item that was picked last.</summary>
    public int IndexSelectItemOpend { get; set; }

    public bool IsDialogShowing() => current is not null;
    public bool IsDialogShowing(DialogType type) => current?.dialogType == type;

    public NoInternetDialog? GetNoInternetDialog() => current as NoInternetDialog;
    public CollectionDialog? GetCollectionDialog() => current as CollectionDialog;

    /// <summary>Makes a dialog without showing it.</summary>
    public Dialog GetDialog(DialogType type)
    {
        var template = baseDialogs.GetValueOrDefault(type) ?? throw new InvalidOperationException($"{type} has no template.");
        var dialog = template().Require<Dialog>();
        dialog.dialogType = type;
        return dialog;
    }

    public void ShowDialog(DialogType type, DialogShow option = DialogShow.REPLACE_CURRENT)
    {
        ShowDialog(GetDialog(type), option);
        if (Singleton<Sound>.Current is { } sound) sound.Play(sound.ui_slider_show);
    }

    public void ShowDialog(Dialog? dialog, DialogShow option = DialogShow.REPLACE_CURRENT)
    {
        if (!dialog.Exists())
        {
            Log.Error("ShowDialog null");
            return;
        }

        if (option == DialogShow.DONT_SHOW_IF_OTHERS_SHOWING && IsDialogShowing())
        {
            dialog.Node.Destroy();
            return;
        }

        if (option == DialogShow.REPLACE_CURRENT) current?.Close();
        if (option == DialogShow.STACK) current?.Hide();
        front = dialog;
        if (option != DialogShow.SHOW_PREVIOUS)
        {
            dialog.onDialogOpened += OnOneDialogOpened;
            dialog.onDialogClosed += OnOneDialogClosed;
            dialogs.Add(dialog);
        }

        dialog.InitCanvas(dialogs.Count - 1);
        dialog.Show();
        onDialogsOpened?.Invoke();
    }

    public void CloseCurrentDialog() => current?.Close();

    public void CloseDialog(DialogType type)
    {
        if (IsDialogShowing(type)) CloseCurrentDialog();
    }

    /// <summary>Empties the stack; the current dialog stays current.</summary>
    public void CleanUpDialog() => dialogs.Clear();

    protected override void OnCreate()
    {
        if (!Singleton<DialogController>.Claim(this)) Remove();
    }

    // A dialog can be destroyed without closing, as with its scene. It must not hold its place, or the dimmer, for ever.
    protected override void OnLateUpdate()
    {
        if (front is { IsAlive: false }) Uncover();
    }

    void OnOneDialogOpened(Dialog dialog)
    {
        onPanelOpened.NotifyAll();
        Log.Info("OnOneDialogOpened");
    }

    void OnOneDialogClosed(Dialog dialog)
    {
        onPanelClosed.NotifyAll();
        if (dialog == front) Uncover();
    }

    void Uncover()
    {
        dialogs.RemoveAll(dialog => dialog == front || !dialog.IsAlive);
        front = null;
        if (dialogs.Count == 0) onDialogsClosed?.Invoke();
        else ShowDialog(dialogs[^1], DialogShow.SHOW_PREVIOUS);
    }
}
