namespace Trickbox.Game;

/// <summary>The privacy and login windows, for the releases whose scenes need them.</summary>
public static class PrivacyTemplates
{
    /// <summary>A hidden panel with links to the terms and the policy, and one button to accept them.</summary>
    public static Node Acceptance(Node canvas) => Panel(canvas, "privacy panel", frame =>
    {
        var dialog = frame.Root.Add(new PrivacyPolicy_EU_Dialog());
        Ui.Paragraph(frame.Card, "(text)", "Please read and accept these before you play.", (0, 100), (480, 90));
        Ui.TextButton(frame.Card, "terms", "Terms", (-130, -10), dialog.OnButtonTermClick, Palette.White, (230, 80));
        Ui.TextButton(frame.Card, "privacy", "Privacy", (130, -10), dialog.OnButtonPrivayClick, Palette.White, (230, 80));
        Ui.TextButton(frame.Card, "accept", "Accept", (0, -135), dialog.OnAcceptButtonClick);
    });

    /// <summary>A hidden panel on which the terms and the policy are ticked one by one.</summary>
    public static Node Checklist(Node canvas) => Panel(canvas, "privacy checklist", frame =>
    {
        Ui.Paragraph(frame.Card, "(text)", "Tick both to start playing.", (0, 110), (480, 60));
        var (terms, termsBox) = Row(frame.Card, "terms", "I accept the terms of service", 0);
        var (policy, policyBox) = Row(frame.Card, "privacy", "I accept the privacy policy", -110);
        var dialog = frame.Root.Add(new PrivacyPolicy_KP_Dialog { toggleTerm = termsBox, togglePolicy = policyBox });
        (terms.OnClick, policy.OnClick) = (dialog.OnClickButtonTerm, dialog.OnClickPrivacy);
    });

    public static Node Login() => DialogFrame.Build("login dialog", "Account", (560, 380), frame =>
    {
        Ui.Paragraph(frame.Card, "(text)", "Your progress is saved on this computer. You need no account.", (0, 50), (480, 120));
        return new FaceBookLogginDialog
        {
            loginBtn = Ui.TextButton(frame.Card, "log in", "Log in", (-125, -100), color: Palette.Blue, size: (220, 90)),
            logoutBtn = Ui.TextButton(frame.Card, "log out", "Log out", (125, -100), color: Palette.White, size: (220, 90)),
        };
    });

    // The only way out of these panels is to accept.
    static Node Panel(Node canvas, string name, Action<DialogFrame> fill) =>
        DialogFrame.BuildPanel(canvas, name, "Your privacy", (600, 440), frame =>
        {
            frame.CloseButton.OnClick = null;
            frame.CloseButton.Node.Hide();
            fill(frame);
        });

    // The whole row is the button. The box only shows the state, or a click on it would flip it without the script's knowing.
    static (Button Row, Toggle Box) Row(Node card, string name, string text, float y)
    {
        var row = card.AddChild(name, (0, y), (540, 90)).With(new HitArea());
        var box = Ui.Checkbox(row, "(box)", (-225, 0));
        box.Node.Touchable = false;
        Ui.Paragraph(row, "(text)", text, (50, 0), (440, 80)).Align = TextAlign.Left;
        return (row.Add(new Button()), box);
    }
}
