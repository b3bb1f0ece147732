/*
 * Escape, the button and the base class's timer all end in OnClosed, which tells the caller
 * whether the three seconds had passed.
 */
namespace Trickbox.Game;

/// <summary>Stands in for a rewarded video: a countdown to sit through. Leaving early earns nothing.</summary>
public sealed class VideoCard : AdCard
{
    readonly Action<bool> closed;
    Label countdown = null!;
    int secondsShown;

    VideoCard(Action<bool> closed) => this.closed = closed;

    protected override float Seconds => 3;

    public override void OnKey(Key key)
    {
        if (key == Key.Escape) Close();
    }

    /// <param name="closed">Hears whether the countdown ran to its end.</param>
    internal static void Show(Action<bool> closed) =>
        new VideoCard(closed).Open("video card", "Coming up", Palette.Orange, Art.Get("ui/gift"));

    protected override void Fill(Node card)
    {
        countdown = Ui.Text(card, "(countdown)", "", (0, -102), 46);
        Ui.Text(card, "(warning)", "Leave early and you get nothing", (0, -248), 24, Palette.InkSoft);
        Ui.IconButton(card, "leave video", "ui/close", card.Size / 2 - (24, 16), Close, Palette.Red, side: 74);
    }

    protected override void OnUpdate()
    {
        // Rounded up and never below 1: age 0.5 gives 3, age 2.5 gives 1, and so does age 3, when
        // the base update closes the card.
        var secondsLeft = Math.Max(1, (int)MathF.Ceiling(Seconds - Age));
        // secondsShown starts at 0, which secondsLeft never is, so the first update fills the
        // empty label.
        if (secondsLeft != secondsShown) countdown.Text = $"Your reward in {secondsLeft}";
        secondsShown = secondsLeft;
        base.OnUpdate();
    }

    protected override void OnClosed() => closed(HasRunOut);
}
