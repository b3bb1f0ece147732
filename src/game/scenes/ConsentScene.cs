/*
 * Lays out the consent question on a canvas and leaves the answers to a UserManager, whose methods
 * the buttons call. The manager is therefore made before the buttons. GameApp registers Build
 * under Index and loads that scene first unless a template is to be opened directly.
 */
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

        var hasPolicyPage = GameSettings.Current.PrivacyPage is not null;
        // The policy button needs 90 units more. It reaches down to -612 - 35 = -647 from the top,
        // which the shorter panel of 590 could not hold.
        var panel = canvas.AddChild("consent panel", (0, -40), (620, hasPolicyPage ? 680 : 590));
        var manager = scene.Add(new UserManager { canvasScaler = canvas.Require<Canvas>(), notifyDialog = panel });
        DialogFrame.DrawSheet(panel, "Before we start", Palette.Violet);

        // Sits on the panel's top edge, so the offsets below count down from there and hold for
        // both heights.
        var content = panel.AddChild("(content)", (0, panel.Size.Y / 2));
        Ui.Paragraph(content, "(facts)", Facts, (0, -170), (540, 190));
        Ui.Text(content, "(question)", "Allow personalised ads?", (0, -330), 40);
        Ui.Text(content, "(promise)", "Either way you get the same game.", (0, -384), 26, Palette.InkSoft);
        Ui.TextButton(content, "no", "No", (-140, -500), manager.OnGDPR_NoClick, Palette.White, (250, 96));
        Ui.TextButton(content, "yes", "Yes", (140, -500), manager.OnGDPR_YesClick, size: (250, 96));
        if (hasPolicyPage)
            Ui.TextButton(content, "privacy", "Privacy policy", (0, -612), manager.OnPolicyClick, Palette.Paper, (280, 70));
    }
}
