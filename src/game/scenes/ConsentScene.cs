namespace Trickbox.Game;

/// <summary>The template of the first scene: the game's name over a lawn, and the question of consent.</summary>
public static class ConsentScene
{
    public const int Index = 0;

    const string Facts =
        "Where a phone game shows ads, Trickbox shows playing tips. " +
        "It keeps a record of how you play in a file on this computer and sends it nowhere.";

    public static void Build(Node scene)
    {
        var canvas = Canvas.Create("canvas", scene, Layers.Hud);
        Ui.Fill(canvas, "(sky)", Palette.Sky);
        Ui.Picture(canvas, "(lawn)", "ui/home-lawn").Node.Anchor((0.5f, 0)).Pivot = (0.5f, 0);
        Ui.Picture(canvas, "(logo)", "ui/logo", (0, 450));

        var panel = canvas.AddChild("consent panel", (0, -70), (620, 680));
        var manager = scene.Add(new UserManager { canvasScaler = canvas.Require<Canvas>(), notifyDialog = panel });
        DialogFrame.DrawSheet(panel, "Before we start", Palette.Violet);
        Ui.Paragraph(panel, "(facts)", Facts, (0, 170), (540, 190));
        Ui.Text(panel, "(question)", "Allow personalised ads?", (0, 10), 40);
        Ui.Text(panel, "(promise)", "Either way you get the same game.", (0, -44), 26, Palette.InkSoft);
        Ui.TextButton(panel, "no", "No", (-140, -160), manager.OnGDPR_NoClick, Palette.White, (250, 96));
        Ui.TextButton(panel, "yes", "Yes", (140, -160), manager.OnGDPR_YesClick, size: (250, 96));
        Ui.TextButton(panel, "privacy", "Privacy policy", (0, -272), manager.OnPolicyClick, Palette.Paper, (280, 70)).Node.Active =
            GameSettings.Current.PrivacyPage is not null;
    }
}
