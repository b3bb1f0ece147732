namespace Trickbox.Engine;

/// <summary>One line of typed text. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public sealed class TextField : Widget, IKeyboardFocus
{
    const char MaskMark = '•';

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnChanged?.Invoke(value);
        }
    } = "";

    /// <summary>Shows a dot for each character, for passwords.</summary>
    public bool Masked { get; set; }

    public bool DigitsOnly { get; set; }
    public int MaxLength { get; set; } = 24;

    public Action<string>? OnChanged { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? OnSubmit { get; set; }

    /// <summary>What a look may put on the screen.</summary>
    public string ShownText => Masked ? new string(MaskMark, Text.Length) : Text;

    public bool HasFocus => Input.Focus == this;

    public void Focus() => Input.Focus = this;

    public override void OnPointerDown(Pointer finger)
    {
        base.OnPointerDown(finger);
        if (IsUsable) Focus();
    }

    void IKeyboardFocus.OnKey(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0) Text = Text[..^1];
        if (key is Key.Enter or Key.Escape) Blur();
        if (key == Key.Enter) OnSubmit?.Invoke(Text);
    }

    void IKeyboardFocus.OnText(string text)
    {
        Text += string.Concat(text.Where(Accepts).Take(MaxLength - Text.Length));

        bool Accepts(char typed) => DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed) && !char.IsSurrogate(typed);
    }

    protected override void OnEnable() => World.Pointer.Pressed += BlurUnlessOwn;

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Pointer.Pressed -= BlurUnlessOwn;
        World.Controls.Keyboard.GiveUpFocus(this);
    }

    void BlurUnlessOwn(Node? hit)
    {
        if (hit?.IsWithin(Node) != true) Blur();
    }

    void Blur() => World.Controls.Keyboard.GiveUpFocus(this);
}
