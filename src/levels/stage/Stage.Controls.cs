namespace Trickbox.Levels;

// Buttons and pads inside a level.
public sealed partial class Stage
{
    /// <summary>
    /// A strip of keys named "Down", "Up", "Clear" and "OK" around a display that starts at 0, 620 wide and 120 high. Returns the
    /// display; <paramref name="onKey"/> gets the node of the key that was pressed. Paper and blue unless dressed otherwise.
    /// </summary>
    public Label NumberPad(Vec2 at, Action<Node> onKey, PadLook? look = null)
    {
        look ??= PadLook.Paper;
        var pad = Ui.Card(Here, "pad", at, (620, 120), look.Body, 30).Node;
        PadKey(pad, "Down", "-", (-250, 0), (84, PadKeyHeight), onKey, look.Steps, Key.A);
        PadKey(pad, "Up", "+", (-32, 0), (84, PadKeyHeight), onKey, look.Steps, Key.D);
        PadKey(pad, "Clear", "Clear", (88, 0), (132, PadKeyHeight), onKey, Palette.White);
        PadKey(pad, "OK", "OK", (230, 0), (124, PadKeyHeight), onKey, Palette.Green, Key.Enter);
        var display = Display(pad, "0", (-141, 0), (116, 84), look.Screen, look.ScreenRadius);
        display.Color = look.Digits;
        return display;
    }

    /// <summary>
    /// A display with "Clear" and "OK" over rows of keys, each named after its digit or letter; 620 wide, and 116 high plus 88 a
    /// row. Returns the display, which starts empty.
    /// </summary>
    public Label KeyPad(Vec2 at, string keys, Action<Node> onKey, int columns = 5)
    {
        const float rowHeight = 88;
        var rows = (keys.Length + columns - 1) / columns;
        var pad = Ui.Card(Here, "pad", at, (620, 116 + rows * rowHeight), Palette.Paper, 30).Node;
        var (top, pitch) = (pad.Size.Y / 2 - 58, 590f / columns);
        PadKey(pad, "Clear", "Clear", (88, top), (132, PadKeyHeight), onKey, Palette.Orange, Key.Backspace);
        PadKey(pad, "OK", "OK", (230, top), (124, PadKeyHeight), onKey, Palette.Green, Key.Enter);
        var grid = new KeyGrid((-(columns - 1) / 2f * pitch, top - rowHeight), columns, (pitch, rowHeight));
        grid.Lay(pad, keys, (pitch - 10, PadKeyHeight), onKey);
        return Display(pad, "", (-141, top), (298, 78));
    }

    /// <summary>
    /// A keyboard without a display, for typing into a box of the level's own: rows of keys on a card, each named after its
    /// digit or letter, and "Del" (also Backspace) in the slot after them. Keys are <paramref name="pitch"/> apart and 4 less
    /// in size. Returns the card.
    /// </summary>
    public Node Keyboard(Vec2 at, string keys, Action<Node> onKey, int columns, Vec2 pitch)
    {
        const float gap = 4;
        var rows = keys.Length / columns + 1;
        var card = Ui.Card(Here, "keyboard", at, (columns * pitch.X + gap, rows * pitch.Y + gap), Palette.Paper, 24).Node;
        var grid = new KeyGrid((-(columns - 1) / 2f * pitch.X, (rows - 1) / 2f * pitch.Y), columns, pitch);
        var size = pitch - Vec2.All(gap);
        grid.Lay(card, keys, size, onKey);
        PadKey(card, "Del", "Del", grid.Slot(keys.Length), size, onKey, Palette.Orange, Key.Backspace);
        return card;
    }

    /// <summary>A big square button with a picture on it, for a choice between things.</summary>
    public Node Choice(Drawing drawing, Vec2 at, Action onChosen, string? name = null, float side = 150) =>
        Ui.IconButton(Here, name ?? NameOf(Art(drawing)), Art(drawing), at, onChosen, side: side).Node;

    /// <summary>A <see cref="ChoiceCard"/> at rest and pressed.</summary>
    public static Art[] ChoiceCardLooks =>
        [Engine.Art.Get("things/choice-card"), Engine.Art.Get("things/choice-card", "pressed")];

    /// <summary>A world-space card with a picture over a word, and named after the word: a <see cref="PressEvent"/>.</summary>
    public Sprite ChoiceCard(string word, Drawing picture, Vec2 at, Action onPressed) =>
        ChoiceCard(word, picture, at, new PressEvent { response = onPressed });

    /// <summary>A choice card pressed through a relay of the level's own kind.</summary>
    public Sprite ChoiceCard(string word, Drawing picture, Vec2 at, PressEvent press)
    {
        var card = Image(ChoiceCardLooks[0], at, name: word).Trigger(share: 1).With(press);
        In(card).Image(picture, (0, 24), 92 / Art(picture).Size.Y);
        In(card).Text(word, (0, -46), 30, name: "(word)");
        return card.Require<Sprite>();
    }

    /// <summary>A button with a word on it.</summary>
    public Node Button(string text, Vec2 at, Action onClick, Color? color = null, float width = 220) =>
        Ui.TextButton(Here, text, text, at, onClick, color, (width, 92)).Node;

    /// <summary>An arrow button that acts while it or its key is held: A is named "left", D "right" and W "jump".</summary>
    public HoldButton HeldButton(Key key, Vec2 at, Action? onDown, Action? onUp = null)
    {
        var (name, angle) = key switch { Key.A => ("left", 180), Key.D => ("right", 0), _ => ("jump", 90) };
        var button = Ui.HeldButton(Here, name, "ui/arrow", at, onDown, onUp).WithKey(key);
        button.Look().Icon!.Node.Angle = angle;
        return button;
    }

    const float PadKeyHeight = 82;

    static void PadKey(
        Node pad, string name, string text, Vec2 at, Vec2 size, Action<Node> onKey, Color color, Key? shortcut = null)
    {
        var button = Ui.TextButton(pad, name, text, at, color: color, size: size);
        button.OnClick = () => onKey(button.Node);
        button.Shortcut = shortcut;
        if (text.Length == 1) button.Look().Label!.FontSize = 44;
    }

    /// <summary>Where the keys of a pad go, row by row from the <paramref name="First"/> at the top left.</summary>
    readonly record struct KeyGrid(Vec2 First, int Columns, Vec2 Pitch)
    {
        public Vec2 Slot(int index) => First + (index % Columns * Pitch.X, -(index / Columns) * Pitch.Y);

        /// <summary>A key for each character, named after it; digits also answer to their keys on the keyboard.</summary>
        public void Lay(Node pad, string keys, Vec2 size, Action<Node> onKey)
        {
            foreach (var (index, letter) in keys.Index())
            {
                Key? shortcut = char.IsAsciiDigit(letter) ? Key.Digit0 + (letter - '0') : null;
                PadKey(pad, $"{letter}", $"{letter}", Slot(index), size, onKey, Palette.White, shortcut);
            }
        }
    }

    static Label Display(Node pad, string text, Vec2 at, Vec2 size, Color? color = null, float radius = 18) =>
        Ui.Card(pad, "(screen)", at, size, color, radius).Node
            .AddChild("display", size: size - (16, 0)).Add(new Label(text) { FontSize = 52, Wrap = false, ShrinkToFit = true });
}
