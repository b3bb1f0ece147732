/*
 * Glides a scroll view's content from page to page. Buttons, wheel, drags and callers all end in
 * TurnTo, which picks the page, sets the target and tells the listener; OnUpdate then moves the
 * content there. InitPoints must have run with at least one page before the first turn. During a
 * drag the scroll view has the content to itself, and on release the swipe's length in time
 * decides how the page is chosen.
 */
namespace Trickbox.Game;

/// <summary>Turns the scroll view on its node into pages that snap into place. Positions run from 0 to 1.</summary>
public sealed class SnapScrollRectDictionary : Component, IDragHandler, IScrollHandler
{
    const float Elasticity = 0.1f;
    const float QuickSwipeSeconds = 0.15f;
    const float GlideSeconds = 0.1f;

    /// <summary>The share of a page within which a quick swipe counts as being on it.</summary>
    const float NearShare = 0.2f;

    const float Arrived = 1e-4f;

    public int screens;
    public float[] points = [];
    public int speed = 10;
    public int index;
    public Node[] indicators = [];
    public ScaleItemDictionary scaleItem = new();
    public Action<int>? onPageChanged;

    /// <summary>Of the last quick swipe: 1 is towards the last page, -1 towards the first.</summary>
    public int direction = 1;

    ScrollView scroll = null!;
    bool lerp;
    float target;
    float beginDragTimer;

    /// <summary>Where the content is at position 1.</summary>
    Vec2 FullTravel => scroll.Horizontal ? (Node.Size.X - scroll.Content.Size.X, 0) : (0, scroll.Content.Size.Y - Node.Size.Y);

    float Position
    {
        // Projects the content's offset on the full travel. With a view of 620 and content of 1860
        // the travel is -1240, so an offset of -620 gives 0.5. Content that just fits has no
        // travel, and the check avoids dividing by zero.
        get => FullTravel == Vec2.Zero ? 0 : Vec2.Dot(scroll.Content.AnchoredPosition, FullTravel) / FullTravel.LengthSquared;
        set => scroll.Content.AnchoredPosition = FullTravel * value;
    }

    public void Init()
    {
        if (screens != 0) InitPoints(screens);
    }

    public void InitPoints(int screens)
    {
        this.screens = screens;
        // Three pages give 0, 0.5 and 1; a single page gives just 0, as Max prevents a division by
        // zero.
        var stepSize = 1f / Math.Max(1, screens - 1);
        points = [.. Enumerable.Range(0, screens).Select(page => stepSize * page)];
    }

    public void MoveToPage(int pageIndex) => TurnTo(pageIndex, immediate: false);

    public void SetPage(int pageIndex) => TurnTo(pageIndex, immediate: true);

    public void NextPage() => PageByButton(1);

    public void PreviousPage() => PageByButton(-1);

    public void UpdateIndicator()
    {
        foreach (var (page, mark) in indicators.Index()) mark.Active = page == index;
    }

    public void ScaleEffect(int index, bool immediate)
    {
        foreach (var (number, page) in scroll.Content.Children.Index())
        {
            var scale = number == index ? scaleItem.scaleTo : scaleItem.scaleNormal;
            if (immediate) page.Scale = Vec2.All(scale);
            else page.ScaleTo(scale, scaleItem.time);
        }
    }

    /// <summary>
    /// On a tie the earlier page wins: 0.25 between 0 and 0.5 gives page 0.
    /// </summary>
    public int FindNearest_SlowSwipe(float f, float[] array) => array.Index().MinBy(point => MathF.Abs(point.Item - f)).Index;

    public int FindNearest_FastSwipe(float f, float[] array)
    {
        var threshold = array.Length < 2 ? 0 : NearShare * (array[1] - array[0]);
        // Walks from the current page in the swipe's direction. With points 0, 0.5 and 1 the
        // threshold is 0.1: from page 0, position 0.05 stays on page 0 and 0.2 goes on to page 1.
        for (var page = index; page >= 0 && page < array.Length; page += direction)
        {
            // Only the current page and its neighbour can count as near, so 0.58 settles on page 1
            // instead of running on to page 2.
            var isNear = Math.Abs(page - index) <= 1 && MathF.Abs(array[page] - f) <= threshold;
            if (isNear || (array[page] - f) * direction > 0) return page;
        }
        return direction > 0 ? array.Length - 1 : 0;
    }

    void IDragHandler.OnBeginDrag(Pointer finger) => beginDragTimer = Time.Now;

    /// <summary>
    /// Ends a glide under way, which would otherwise pull against the finger.
    /// </summary>
    void IDragHandler.OnDrag(Pointer finger) => lerp = false;

    void IDragHandler.OnEndDrag(Pointer finger)
    {
        if (Time.Now - beginDragTimer > QuickSwipeSeconds)
        {
            MoveToPage(FindNearest_SlowSwipe(Position, points));
            return;
        }
        // The horizontal travel is negative, so a finger moving left gives a positive product and
        // 1, towards the last page.
        direction = Vec2.Dot(finger.Position - finger.PressPosition, FullTravel) < 0 ? -1 : 1;
        // The position is read when the timer fires, so the content's movement in that tenth of a
        // second counts too.
        Timer.Schedule(this, GlideSeconds, () => MoveToPage(FindNearest_FastSwipe(Position, points)));
    }

    // Left to the scroll view, the wheel would stop between two pages.
    void IScrollHandler.OnScroll(float notches) => MoveToPage(index - MathF.Sign(notches));

    protected override void OnCreate() => scroll = Node.Require<ScrollView>();

    protected override void OnUpdate()
    {
        if (!lerp) return;
        // The scroll view's own momentum would otherwise compete with the glide.
        scroll.Stop();
        // The clamp keeps a long frame from overshooting the target.
        Position = float.Lerp(Position, target, Maths.Clamp01(Elasticity * speed * Time.Delta));
        lerp = MathF.Abs(Position - target) > Arrived;
    }

    void TurnTo(int page, bool immediate)
    {
        // Pages beyond either end stop at the first or last. With no screens the upper bound is -1
        // and Clamp throws.
        index = Math.Clamp(page, 0, screens - 1);
        (target, lerp) = (points[index], true);
        // The glide flag stays set even so; the next update stops the scroll view, finds the
        // target reached and clears it.
        if (immediate) Position = target;
        UpdateIndicator();
        onPageChanged?.Invoke(index);
        if (scaleItem.enabled) ScaleEffect(index, immediate);
    }

    void PageByButton(int pages)
    {
        MoveToPage(index + pages);
        Sound.instance.PlayButton();
    }
}
