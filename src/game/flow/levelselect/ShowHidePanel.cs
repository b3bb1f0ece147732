/*
 * Scrolling places the grid so that the current level's row comes near the middle of the view.
 * Panels are shown either by an instant toggle or by a slide, and both go through SetState, which
 * keeps opacity, touch and interactability in step. LevelMenuControl reaches this component
 * through the instance claimed in OnCreate.
 */
namespace Trickbox.Game;

/// <summary>Scrolls the level select to the current level, and slides panels on and off it.</summary>
public sealed class ShowHidePanel : Component
{
    /// <summary>The levels of the first two rows are in view without scrolling.</summary>
    const int FirstLevelToScrollTo = 7;

    public required Node levelButtonParent;
    public GameEvent onPanelClosed = new();
    public GameEvent onPanelOpened = new();

    public static ShowHidePanel? instance => Singleton<ShowHidePanel>.Current;

    public void SetCurrentLevelPos(Node rectScroll, GridLayout gridLayout)
    {
        var (level, series) = (Prefs.currentLevel, EventController.event_now);
        var saved = Prefs.GetCurrentLevel(series);
        Log.Info($"Current _ Level : {level} | Current Name : {series} | Current _ Level _ With _ Event : {saved}");

        // The fraction is kept, so tiles of one row differ a little: level 7 gives 2, level 8
        // about 2.33. With cells of 100, spacing 10, top padding 20 and a view 400 high, level 7
        // lies at depth 20 + 50 + 110 * 2 = 290 and scrolls to 290 - 200 = 90. A negative result
        // becomes 0.
        var rowsAbove = (level - 1f) / LevelMenuControl.Columns;
        var cellHeight = gridLayout.CellSize.Y;
        var depth = gridLayout.PaddingTop + cellHeight / 2 + (cellHeight + gridLayout.Spacing.Y) * rowsAbove;
        levelButtonParent.SetAnchoredY(level < FirstLevelToScrollTo ? 0 : MathF.Max(0, depth - rectScroll.Size.Y / 2));
    }

    public void ShowOrHidePanel(Node panel)
    {
        // Opacity is the only record of whether a panel is open, so it is read before SetState
        // changes it.
        var wasVisible = panel.Opacity != 0;
        (wasVisible ? onPanelClosed : onPanelOpened).NotifyAll();
        SetState(panel, visible: !wasVisible, usable: !wasVisible);
    }

    public void MoveFromBottomToCenter(Node rect) => SlideIn(rect, from: (0, -rect.Size.Y / 2), 0.35f);
    public void MoveFromLeftToCenter(Node rect) => SlideIn(rect, from: (-rect.Size.X / 2, 0), 0.25f);
    public void MoveFromCenterToBottom(Node rect) =>
        SlideOut(rect, to: rect.AnchoredPosition with { Y = -rect.Size.Y / 2 }, null);
    public void MoveFromCenterToLeft(Node rect) =>
        SlideOut(rect, to: rect.AnchoredPosition with { X = -rect.Size.X }, onPanelClosed);

    protected override void OnCreate()
    {
        Singleton<ShowHidePanel>.Claim(this);
        Log.Info("Awakeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeee");
    }

    protected override void OnBegin()
    {
        if (ResolutionFixed3D.IsTall) Node.Get<Canvas>()?.Match = 0;
        Log.Info("Starttttttttttttttttttttttttttttttttttttttt");
    }

    /// <summary>
    /// Touchable follows visibility, not usability: a sliding panel is touchable while its widgets
    /// are not yet, or no longer, interactable.
    /// </summary>
    static void SetState(Node panel, bool visible, bool usable)
    {
        (panel.Opacity, panel.Touchable) = (visible ? 1 : 0, visible);
        panel.GetOrAdd<WidgetGroup>().Interactable = usable;
    }

    /// <summary>
    /// The panel is hidden only once the slide has ended, and the event comes after that; null
    /// raises none.
    /// </summary>
    static void SlideOut(Node panel, Vec2 to, GameEvent? whenGone)
    {
        SetState(panel, visible: true, usable: false);
        panel.MoveAnchoredTo(to, 0.2f).Eased(Ease.InSine).Then(() =>
        {
            SetState(panel, visible: false, usable: false);
            whenGone?.NotifyAll();
        });
    }

    /// <summary>
    /// Listeners hear of the opening before the panel moves or shows. It becomes interactable only
    /// on arrival at anchored position zero.
    /// </summary>
    void SlideIn(Node panel, Vec2 from, float seconds)
    {
        onPanelOpened.NotifyAll();
        panel.AnchoredPosition = from;
        SetState(panel, visible: true, usable: false);
        panel.MoveAnchoredTo(Vec2.Zero, seconds).Eased(Ease.OutCubic).Then(() => SetState(panel, visible: true, usable: true));
    }
}
