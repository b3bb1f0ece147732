namespace Trickbox.Game;

/// <summary>Stands in for an interstitial or an app-open ad: a playing tip that goes at a click, at a key or by itself.</summary>
public sealed class TipCard : AdCard, IClickHandler
{
    // Short enough to take in before the card goes.
    static readonly (string Text, string Picture, string[] Variants)[] Tips =
    [
        ("The obvious answer\nis often a trap.", "ui/trick-box", []),
        ("Try dragging things.\nEven big ones.", "ui/hand", []),
        ("Stuck? The lamp\ngives you a hint.", "ui/idea", []),
        ("Hold Space\nto shake things up.", "ui/phone-glyph", []),
        ("Read the question\nword by word.", "effects/question-mark", []),
        ("Right-click to keep\na finger down.", "ui/mouse", ["right"]),
        ("Things hide\nbehind other things.", "ui/gift", []),
        ("The mouse wheel\ngrows and shrinks.", "ui/mouse", ["wheel"]),
        ("Wrong answers\ncost nothing.", "effects/heart", []),
        ("The arrow keys\ntilt and flip.", "ui/phone-glyph", []),
        ("Some things\nrub off.", "ui/sparkle", []),
        ("Made a mess?\nStart the level over.", "ui/reload", []),
        ("Two things can\nmake a third.", "ui/star", []),
    ];

    // Each run starts further down the list, or a player of short sittings would only ever read the first few.
    static readonly WorldLocal<int> NextTip = new(() => Math.Max(0, Prefs.GetUnlockedLevel(EventType.MAIN) - 2));

    readonly string text;
    readonly Action closed;

    TipCard(string text, Action closed) => (this.text, this.closed) = (text, closed);

    protected override float Seconds => 1.5f;

    public override void OnKey(Key key) => Close();

    public void OnClick(Pointer finger) => Close();

    internal static void Show(Action closed)
    {
        var (text, picture, variants) = Tips[NextTip.Value++ % Tips.Length];
        new TipCard(text, closed).Open("tip card", "Tip", Palette.Blue, Art.Get(picture, variants));
    }

    protected override void Fill(Node card)
    {
        Ui.Text(card, "(tip)", text, (0, -102), 40);
        Ui.Text(card, "(go on)", "Click or press a key to go on", (0, -248), 24, Palette.InkSoft);
    }

    protected override void OnClosed() => closed();
}
