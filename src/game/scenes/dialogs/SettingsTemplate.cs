/*
 * Builds the settings dialog around one SettingDialog, whose methods serve as the actions of the
 * buttons. The two sound switches are made by Switch, which ties a TButton script to a chunky
 * button and lets a SwitchLook colour it. The test buttons hang below the card, and the log panel
 * is handed to the dialog last.
 */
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
        Ui.Text(card, "version", "Trickbox " + Version, (0, -314), 22, Palette.InkSoft)
            .Node.Add(new Button(dialog.OnShowLogClick));

        var cheats = card.AddChild("cheats", (0, -440)).With(new ControllTestMode());
        // Both test buttons call ResetAllData and differ only in the flag: true wipes, false
        // unlocks.
        Ui.TextButton(cheats, "reset", "Wipe save", (-140, 0), () => dialog.ResetAllData(true), Palette.Red, (260, 80));
        Ui.TextButton(cheats, "unlock", "Unlock all", (140, 0), () => dialog.ResetAllData(false), Palette.Orange, (260, 80));
        dialog.logConfig = LogPanelTemplate.Create(card);
        return dialog;
    });

    /// <summary>
    /// The on sprite is assigned first because the icon is made from it. The script and its
    /// SwitchLook share the button's node, and SwitchLook reads the script's IsOn at each late
    /// update.
    /// </summary>
    static void Switch(Node card, string name, string caption, Vec2 at, TButton script)
    {
        var look = Ui.Chunky(card, name, at, (212, 190), Palette.White, new Button());
        (script.on, script.off) = (Art.Get("ui/" + name), Art.Get("ui/" + name, "off"));
        (script.isSetting, script.imageGraphicChanging) = (true, Ui.Picture(look.Face, "(icon)", script.on, (0, 26), 1.5f));
        Ui.Text(look.Face, "(text)", caption, (0, -54), 30);
        look.Node.With(script, new SwitchLook(script, look));
    }
}
