namespace V3.Level1;

/// <summary>The first rub of its kind, with a guide that goes as soon as the player begins; it marks the rub guide as seen.</summary>
sealed class GamePlay : RubToClipLevel
{
    /// <summary>A hand that shows how to rub.</summary>
    public required Node guideBlock;

    protected override void OnBegin()
    {
        base.OnBegin();
        dragObject.onDrag = OnDrag;
        scratch.onBeginDrag = OnBeginDrag;
        guideBlock.Hide();
    }

    void OnDrag(DragObject tool) => guideBlock.Hide();

    void OnBeginDrag(Scratch rub) => guideBlock.Hide();

    // Another rub level leaves its own guide out once this is set, replays included.
    protected override void OnRubbedAway() => Prefs.IsShowGuide = true;
}
