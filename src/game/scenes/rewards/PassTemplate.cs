/*
 * Builds the level pass dialog, whose one button spends either a pass or coins. The passes and the
 * balance are read once, during the build, and settle the pitch, the colour and the currency
 * shown.
 */
namespace Trickbox.Game;

/// <summary>The pass dialog, which offers whichever way of paying applies.</summary>
static class PassTemplate
{
    public static Node Build() => DialogFrame.Build("pass dialog", "Level pass", (580, 620), color: Palette.Blue, fill: frame =>
    {
        var (card, passes) = (frame.Card, PassController.Instance);
        frame.Root.Add(new CoinCounterLift());
        Ui.Rays(card, (0, 120), 250, Palette.Sky);
        Ui.Picture(card, "(ticket)", "rewards/pass-large", (0, 120)).Node.Add(new Idling { Sway = 4 });

        // Zero or less means that the coins suffice, so a balance equal to the price is enough.
        var missing = PassDialog.Price - CurrencyController.GetBalance();
        var hasPass = passes.CheckHaveAnyPass();
        // A pass comes first, even when there are coins enough.
        var pitch = hasPass ? $"Go straight to the next level. Passes left: {passes.CurrentPass}"
            : missing > 0 ? "Not enough coins yet. Win a level or open the daily gift!"
            : "You have no pass, but coins will take you to the next level too.";
        Ui.Paragraph(card, "text", pitch, (0, -66), (450, 100));

        // Only the colour tells that neither will do; the button still takes clicks.
        var color = hasPass || missing <= 0 ? Palette.Green : Palette.PaperShade;
        var use = Ui.TextButton(card, "use pass", "", (0, -210), color: color, size: (360, 104));
        var face = use.Look().Face;
        Ui.Text(face, "(verb)", "Skip", (-92, 1), 40);
        Ui.Picture(face, "(currency)", hasPass ? Prizes.Pass : Prizes.Coin, (22, 0), 0.75f);
        Ui.Text(face, "(one pass)", "x1", (90, 1), 40).Node.Active = hasPass;
        // The price and the "x1" share nearly the same place, so just one of them is active.
        var dialog = new PassDialog { numText = Ui.Text(face, "(price)", "", (98, 1), 40) };
        dialog.numText.Node.Active = !hasPass;
        use.OnClick = dialog.PassLevelClick;
        use.WithSound();
        return dialog;
    });
}
