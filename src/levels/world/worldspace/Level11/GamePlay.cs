/*
 * Starts with the dry scene and no water, and counts placed items. The third raises the water over
 * one second; only when it is full do the sprites cross-fade and the win follow.
 */
namespace OrlaMedia.Level11;

/// <summary>The third item makes the water rise, and the dry scene gives way to the wet one.</summary>
sealed class GamePlay() : DragToTargetLevel(radius: 2)
{
    const int ItemsNeeded = 3;
    const float RiseTime = 1;
    const float FadeTime = 0.3f;

    /// <summary>In world units.</summary>
    static readonly Vec2 FullWater = (2.45f, 0.35f);

    public required Node water;
    public required List<Sprite> state1, state2;

    protected override void OnBegin()
    {
        base.OnBegin();
        water.Hide();
        state1.ForEach(dry => dry.Node.Show());
        foreach (var wet in state2)
        {
            wet.Node.Show();
            // Active but transparent, so the later fade has a visible node to work on.
            wet.Color = Color.White.WithAlpha(0);
        }
    }

    protected override void OnPlaced(int index)
    {
        if (countDragDone != ItemsNeeded) return;
        Log.Info("drag done");
        water.Show();
        // Flattened before the tween's first step, so the water cannot flash up at its full size.
        SetDepth(0);
        TweenControl.GetInstance().ValueTo(Node, SetDepth, 0, FullWater.Y, RiseTime, OnFull);
    }

    void SetDepth(float depth) => water.Size = new Vec2(FullWater.X, depth) * WorldTemplate.UnitSize;

    void OnFull()
    {
        state1.ForEach(dry => MonoUtils.instance.FadeOut(dry, FadeTime));
        state2.ForEach(wet => MonoUtils.instance.FadeIn(wet, FadeTime));
        ClosingCall.Win();
    }
}
