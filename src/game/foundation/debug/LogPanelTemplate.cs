/*
 * Builds the panel as two sibling groups under one root: "locked" with the password field, and
 * "open" with the readout, level field and wipe button. The LogPanel component gets references to
 * both and switches between them. In each group, submitting the field and pressing the button
 * beside it run the same panel method.
 */
namespace Trickbox.Game;

/// <summary>The template of the testers' panel.</summary>
public static class LogPanelTemplate
{
    /// <summary>Makes the panel, hidden, as a card in the middle of <paramref name="parent"/>.</summary>
    public static Node Create(Node parent) => Node.Build("test panel", parent, root =>
    {
        root.AddChild("shade", size: Canvas.ReferenceSize * 2).Add(new Sprite { Color = Palette.Dim, Hit = HitMode.Solid });
        DialogFrame.DrawSheet(root.AddChild("test card", (0, -30), (600, 560)), "Test panel", Palette.Violet);

        var locked = root.AddChild("locked");
        Ui.Picture(locked, "lock", Art.Get("ui/lock"), (0, 110), 1.4f);

        var open = root.AddChild("open");
        // Starts hidden because only a correct password shows it, in SubmitPassWord.
        open.Hide();
        Ui.Patch(open, "readout patch", (0, 90), (520, 190), Palette.PaperShade);

        // Created once both groups exist, since its required members point into them; the submit
        // handlers and buttons follow because they call the panel.
        var panel = root.Add(new LogPanel
        {
            passContent = locked,
            logContent = open,
            inputPassword = Ui.TextField(locked, "password", "Password", (0, -40)),
            inputLevel = Ui.TextField(open, "level number", $"1 to {Const.NUM_LEVEL_IN_GAME}", (-110, -80), 300),
            textSDK = Ui.Paragraph(open, "readout", "", (0, 90), (490, 180), 26),
        });
        (panel.inputPassword.Masked, panel.inputPassword.OnSubmit) = (true, _ => panel.SubmitPassWord());
        (panel.inputLevel.DigitsOnly, panel.inputLevel.MaxLength, panel.inputLevel.OnSubmit) = (true, 4, _ => panel.SetLevel());

        Ui.TextButton(locked, "unlock", "Unlock", (0, -190), panel.SubmitPassWord);
        Ui.TextButton(open, "go to level", "Go", (165, -80), panel.SetLevel, size: (190, 96));
        Ui.TextButton(open, "clear data", "Clear all data", (0, -210), panel.ClearData, Palette.Red, size: (380, 96));
        // A child of the root and not of either group, so it can be used before and after
        // unlocking.
        Ui.IconButton(root, "close test panel", "ui/close", (276, 234), panel.Close, Palette.Red, side: 74);
    }, active: false);
}
