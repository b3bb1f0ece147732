/*
 * Builds small dialogs, a new one on each call. DialogFrame.Build makes the card and passes it to
 * a function that fills it and returns the script, which Build then gives its animations and adds
 * to the root. The script has to exist before the buttons that call its methods, and it must be
 * returned because the frame's own close button looks it up on the root.
 */
namespace Trickbox.Game;

/// <summary>The dialogs that say one thing and wait for an answer.</summary>
static class NoticeTemplates
{
    public static Node Hint() => DialogFrame.Build("hint dialog", "Hint", (600, 660), frame =>
    {
        Ui.Picture(frame.Card, "idea", "ui/idea", (0, 176), 0.9f).Node.Add(new Idling { Sway = 5 });
        var note = Ui.Card(frame.Card, "note", (0, -48), (520, 236)).Node;
        // The paragraph starts empty and is handed to the script, which needs it as the place for
        // the tip.
        var dialog = new HintDialog { textHint = Ui.Paragraph(note, "tip", "", Vec2.Zero, (472, 208), 34) };
        Ui.TextButton(frame.Card, "ok", "Got it!", (0, -246), dialog.Close).Shortcut = Key.Enter;
        return dialog;
    }, Palette.Orange);

    public static Node Quit() => DialogFrame.Build("quit dialog", "Leaving?", (580, 580), frame =>
    {
        var dialog = new QuitGameDialog();
        // StandOn places the figure by its feet, at 10, clear of the text, whose top is at -66 +
        // 50 = -16.
        frame.Card.AddFigure("(cat)", Cast.Cat.Feeling(Face.Sad), scale: 0.95f).StandOn((0, 10));
        Ui.Paragraph(frame.Card, "text", "Do you want to quit the game? Your progress is saved.", (0, -66), (480, 100));
        Ui.TextButton(frame.Card, "yes", "Quit", (-130, -196), dialog.Quit, Palette.White, (236, 96)).Shortcut = Key.Enter;
        Ui.TextButton(frame.Card, "no", "Stay", (130, -196), dialog.Continue, size: (236, 96));
        return dialog;
    }, Palette.Blue);

    public static Node NoInternet() => DialogFrame.Build("no-internet dialog", "No internet", (580, 620), frame =>
    {
        var dialog = new NoInternetDialog();
        // The frame brings a close button to every dialog; without it, Levels is the only button
        // on this card.
        frame.CloseButton.Node.Hide();
        Ui.Picture(frame.Card, "(signal)", "ui/wifi-off", (0, 130)).Node.Add(new Idling { Pulse = 0.03f });
        Ui.Paragraph(frame.Card, "text", "Please check your connection.\nThe level will wait for you.", (0, -66), (490, 130));
        Ui.TextButton(frame.Card, "levels", "Levels", (0, -216), dialog.LeaveLevel, Palette.Blue, (300, 96), "ui/grid");
        return dialog;
    }, Palette.Red);

    public static Node Pause() => DialogFrame.Build("pause dialog", "Paused", (540, 480), frame =>
    {
        // The buttons are 96 high and 120 apart, which leaves gaps of 24.
        var (dialog, wide) = (new PauseDialog(), new Vec2(420, 96));
        Ui.TextButton(frame.Card, "continue", "Continue", (0, 100), dialog.OnContinueClick, Palette.Green, wide, "ui/play");
        Ui.TextButton(frame.Card, "levels", "Levels", (0, -20), dialog.OnBackWorldSelect, Palette.Yellow, wide, "ui/grid");
        Ui.TextButton(frame.Card, "home", "Home", (0, -140), dialog.OnBackHome, Palette.Blue, wide, "ui/home");
        return dialog;
    });

    public static Node Sync() =>
        Plain(new SyncDataDialog(), "sync dialog", "Your progress", "ui/trick-box", "It is saved on this computer.");

    public static Node Watch() =>
        Plain(new WatchDialog(), "watch dialog", "Thank you!", "ui/gift", "Videos keep the hints coming.");

    /// <summary>
    /// The count is read when the dialog is built. The newest unlocked level is not counted as
    /// solved, so 5 unlocked gives "Solved: 4".
    /// </summary>
    public static Node Achievement() =>
        Plain(new AchievementDialog(), "achievement dialog", "Achievements", "ui/trophy", $"Solved: {Prefs.unlockedLevel - 1}");

    /// <summary>
    /// The caller makes the script, and it must be a new one each time because it is added to this
    /// dialog's root.
    /// </summary>
    static Node Plain(Dialog dialog, string name, string title, Art picture, string text) =>
        DialogFrame.Build(name, title, (580, 580), frame =>
        {
            // Scales the picture to a height of 210 whatever its own size: one 420 high gets 0.5.
            Ui.Picture(frame.Card, "(picture)", picture, (0, 112), 210 / picture.Size.Y);
            Ui.Paragraph(frame.Card, "text", text, (0, -66), (480, 100));
            Ui.TextButton(frame.Card, "ok", "OK", (0, -196), dialog.Close);
            return dialog;
        });
}
