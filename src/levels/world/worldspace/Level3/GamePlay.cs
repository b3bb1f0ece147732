/*
 * Runs two things side by side. A piece dropped near enough to its slot is swapped for the slot's
 * picture, and the last one opens the gate and wins; meanwhile a timer that renews itself sends
 * clouds across. A piece's id picks its entry in both renderers and sprites, so the two lists must
 * share one order.
 */
namespace OrlaMedia.Level3;

/// <summary>Four pieces go into the slots of a gate, while clouds drift by.</summary>
sealed class GamePlay : Component
{
    const int PieceCount = 4;

    public required List<DragObject> dragObjects;

    /// <summary>The slots, and what each shows once it is filled, by piece id.</summary>
    public required List<Sprite> renderers;
    public required List<Art> sprites;

    public required Node openedDoors;
    public required Cloud cloudTemplate;
    public required Node transParentCloud;
    public required Node maxHeight, minHeight;

    readonly List<Cloud> clouds = [];
    int countDraged;
    float midWidth;

    protected override void OnBegin()
    {
        foreach (var piece in dragObjects) piece.onEndDrag = OnEndDrag;
        midWidth = Camera.Main.Size * Camera.Main.Aspect;
        ShowCloud();
    }

    void OnEndDrag(DragObject piece)
    {
        // A piece without the component yields null, which also counts as a miss.
        if (piece.Node.Get<CheckDistanceLimit>()?.CheckDistanceTarget() != true)
        {
            piece.ResetPosAndScale();
            return;
        }

        renderers[piece.id].Art = sprites[piece.id];
        piece.Node.Destroy();
        if (++countDraged != PieceCount) return;

        openedDoors.Show();
        Verdicts.Win();
    }

    void ShowCloud()
    {
        // A cloud hides itself when its drift ends, which frees it for reuse. One starts every 3
        // to 7 seconds and drifts for up to 16, so about six are enough.
        var cloud = clouds.Find(pooled => !pooled.Node.Active);
        if (cloud is null) clouds.Add(cloud = cloudTemplate.Node.Clone(transParentCloud).Require<Cloud>());

        cloud.ShowEitherLook();
        // Starts 1 beyond the left or right edge and crosses to the mirrored X: with midWidth 3,
        // from 4 to -4 or back.
        var start = new Vec2((midWidth + 1) * Dice.Pick([1, -1]), Dice.Range(minHeight.Position.Y, maxHeight.Position.Y));
        (cloud.Node.Position, cloud.Node.Z) = (start, -0.2f);
        TweenControl.GetInstance().Move(cloud.Node, start with { X = -start.X }, Dice.Range(13f, 16f), cloud.Node.Hide);
        Timer.Schedule(this, Dice.Range(3f, 7f), ShowCloud);
    }
}
