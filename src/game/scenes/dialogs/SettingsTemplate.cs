namespace Trickbox.Game;

/// <summary>The settings dialog, with the test panel that hides behind its version number.</summary>
static class SettingsTemplate
{
    static readonly Vec2 Wide = (440, 96);

    static string Version => typeof(SettingsTemplate).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static Node Build() => DialogFrame.Build("settings dialog", "Settings", (560, 720), frame =>
    {
        var (card, dialog) = (frame.Card, new SettingDialog());
        Switch(card, "sound", "Sound", (-114, 190), new ButtonSoundToggle());
        Switch(card, "music", "Music", (114, 190), new ButtonMussicToggle());
        Ui.TextButton(card, "levels", "Levels", (0, 10), dialog.LoadLevelSelect, Palette.Green, Wide, "ui/grid");
        Ui.TextButton(card, "home", "Home", (0, -106), dialog.OnLoadHome, Palette.Blue, Wide, "ui/home");
        Ui.TextButton(card, "share", "Share", (0, -222), dialog.OnShareClick, Palette.Pink, Wide, "ui/share");
        Ui.Text(card, "version", "Trickbox " + Version, (0, -314), 22, Palette.InkSoft).Node.Add(new Button(dialog.OnShowLogClick));

        var cheats = card.AddChild("cheats", (0, -440)).With(new ControllTestMode());
        Ui.TextButton(cheats, "reset", "Wipe save", (-140, 0), () => dialog.ResetAllData(true), Palette.Red, (260, 80));
        Ui.TextButton(cheats, "unlock", "Unlock all", (140, 0), () => dialog.ResetAllData(false), Palette.Orange, (260, 80));
        dialog.logConfig = TestPanel(card);
        return dialog;
    });

    static void Switch(Node card, string name, string caption, Vec2 at, TButton script)
    {
        var look = Ui.Chunky(card, name, at, (212, 190), Palette.White, new Button());
        (script.on, script.off) = (Art.Get("ui/" + name), Art.Get("ui/" + name, "off"));
        (script.isSetting, script.imageGraphicChanging) = (true, Ui.Picture(look.Face, "(icon)", script.on, (0, 26), 1.5f));
        Ui.Text(look.Face, "(text)", caption, (0, -54), 30);
        look.Node.With(script, new SwitchLook(script, look));
    }

    static Node TestPanel(Node card) => Node.Build("test panel", card, active: false, build: root =>
    {
        Ui.Card(root, "(sheet)", (0, -30), (520, 620)).Hit = HitMode.Solid;
        var (locked, open) = (root.AddChild("locked"), root.AddChild("open"));
        var panel = root.Add(new LogPanel
        {
            passContent = locked,
            logContent = open,
            inputPassword = Ui.TextField(locked, "password", "Password", (0, 100), 420),
            inputLevel = Ui.TextField(open, "level", "Level", (-110, 10), 220),
            textSDK = Ui.Paragraph(open, "readout", "", (0, 160), (460, 190), 22),
        });
        open.Hide();
        (panel.inputPassword.Masked, panel.inputLevel.DigitsOnly) = (true, true);
        panel.inputPassword.OnSubmit = _ => panel.SubmitPassWord();
        panel.inputLevel.OnSubmit = _ => panel.SetLevel();
        Ui.TextButton(locked, "submit", "Unlock", (0, -20), panel.SubmitPassWord);
        Ui.TextButton(open, "go", "Go", (120, 10), panel.SetLevel, size: (200, 84));
        Ui.TextButton(open, "clear", "Wipe save", (0, -110), panel.ClearData, Palette.Red, (440, 84));
        Ui.TextButton(root, "done", "Done", (0, -260), panel.Close, Palette.White);
    });
}
