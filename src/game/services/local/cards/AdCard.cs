namespace Trickbox.Game;

/// <summary>A card that stands in for a full-screen ad. While it is up it takes all input and game time stands still.</summary>
public abstract class AdCard : Component, IKeyboardFocus
{
    const float PopSeconds = 0.2f;
    static readonly Vec2 SheetSize = (580, 600);

    Node sheet = null!;
    Slider progress = null!;
    IKeyboardFocus? focusBefore;
    float scaleBefore;
    int openedOnFrame;

    /// <summary>The card on screen; there is never more than one.</summary>
    public static AdCard? Current => Singleton<AdCard>.Current;

    public static bool IsUp => Current is not null;

    /// <summary>Real seconds after which the card goes by itself.</summary>
    protected abstract float Seconds { get; }

    protected float Age => (Time.Frame - openedOnFrame) * Time.Step;

    protected bool HasRunOut => Age >= Seconds;

    public abstract void OnKey(Key key);

    /// <summary>Lays out what the card shows under its picture.</summary>
    protected abstract void Fill(Node card);

    protected abstract void OnClosed();

    protected void Open(string name, string title, Color color, Art picture) =>
        Node.Build(name, ServiceHost.Instance.Node, root => LayOut(root, title, color, picture));

    protected void Close()
    {
        if (!IsAlive) return;
        (Time.Scale, Input.Focus) = (scaleBefore, focusBefore);
        Node.Destroy();
        OnClosed();
    }

    protected override void OnCreate()
    {
        Singleton<AdCard>.Current = this;
        (scaleBefore, focusBefore, openedOnFrame) = (Time.Scale, Input.Focus, Time.Frame);
        (Time.Scale, Input.Focus) = (0, this);
    }

    protected override void OnUpdate()
    {
        sheet.Scale = Vec2.All(float.Lerp(0.8f, 1, Ease.OutBack.At(Age / PopSeconds)));
        progress.Value = Age / Seconds;
        if (HasRunOut) Close();
    }

    void LayOut(Node root, string title, Color color, Art picture)
    {
        // Under the strip of controls, which stays readable.
        root.Stretch().Order = -1;
        Ui.Fill(root, "(dimmer)", Palette.Dim).Hit = HitMode.Solid;
        sheet = root.AddChild("(card)", (0, 20), SheetSize);
        DialogFrame.DrawSheet(sheet, title, color);
        AddPicture(picture);
        progress = Ui.ProgressBar(sheet, "(time)", (0, -190), (400, 26), color);
        Fill(sheet);
        root.Add(this);
    }

    void AddPicture(Art picture)
    {
        var window = Ui.Patch(sheet, "(window)", (0, 100), (500, 260), Palette.Sky, 28).Node;
        window.Add(new RectClip { CornerRadius = 28 });
        window.AddChild("(rays)", size: (640, 640))
            .With(new Sprite("ui/rays") { Alpha = 0.5f }, new Idling { Spin = -14, UsesRealTime = true });
        Ui.Picture(window, "(picture)", picture, scale: 200 / MathF.Max(picture.Size.X, picture.Size.Y)).Node
            .Add(new Idling { Sway = 5, Pulse = 0.03f, Period = 1.2f, UsesRealTime = true });
    }
}
