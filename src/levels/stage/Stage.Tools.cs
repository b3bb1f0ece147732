namespace Trickbox.Levels;

// The two tools of the world-space levels: something to rub with, and a magnifier.
public sealed partial class Stage
{
    /// <summary>The glass of the magnifier's art.</summary>
    const float LensDiameter = 130;

    /// <summary>
    /// The smallest scrap of cover a player notices, as a radius. A checkpoint only stands while a scrap this big is left
    /// around it, so a rub that looks done never waits on a sliver nobody can see.
    /// </summary>
    const float ScrapSeen = 18;

    /// <summary>
    /// Lets a tool rub a picture away. Checkpoints are spread over the picture's own shape, and kept off its very edge, so the
    /// rub is complete when the cover looks gone. Without a tool the finger rubs.
    /// </summary>
    /// <param name="brush">The radius of the hole that one touch makes.</param>
    public Scratch Rub(Node cover, DragObject? tool, float brush = 62)
    {
        var sprite = cover.Require<Sprite>();
        cover.Masking = Masking.Outside;

        // The press that takes the tool begins the rub too, so the two share one box: any slack would let the tool be taken
        // without rubbing, or the bare finger rub. The stamps are kept apart, as scripts destroy the rub's node.
        var start = tool?.Node ?? cover;
        var rub = In(Scene).Group("rub", Scene.ToLocal(start.WorldRect.Center), start.Get<BoxCollider>()?.Size ?? start.Size)
            .Tilted(start.Angle).InFront(-1).With(new BoxCollider());
        rub.Require<Collider>().TouchesOnly();
        return rub.Add(new Scratch
        {
            dragObject = tool,
            lstRenderers = [sprite],
            objsBoxCheck = [.. Checkpoints(sprite, spacing: brush * 0.7f).Select(point => cover.AddChild("(checkpoint)", point))],
            maskObj = Scratch.RoundStamp(2 * brush),
            transParent = In(Scene).Group("stamps").InFront(-1),
            radius = (brush + ScrapSeen) * Scene.WorldScale.X,
            radiusInstantiate = brush * 0.4f * Scene.WorldScale.X,
        });
    }

    /// <summary>
    /// A magnifier to drag, centred on its glass. Its first child is the "frame"; its second is the "lens", which shows what is
    /// <see cref="Directions.SeenOnlyThroughLens"/> and looks through what is <see cref="Directions.HiddenByLens"/>. The lens starts
    /// hidden.
    /// </summary>
    public DragObject Magnifier(Vec2 at, float scale = 1, float lensScale = 1)
    {
        var magnifier = Group("magnifier", at, Vec2.All(LensDiameter * scale));
        In(magnifier).Image("things/magnifier", scale: scale, name: "frame");
        // The lens looks only while the glass is held; its script shows it then.
        In(magnifier).Group("lens", size: magnifier.Size * lensScale).With(new SpriteMask("effects/mask-stamp")).Hide();

        // The handle can be taken too.
        magnifier.Add(new BoxCollider { Size = Vec2.All(220 * scale), Offset = new Vec2(28, -28) * scale });
        return magnifier.Carried(growth: 1);
    }

    static IEnumerable<Vec2> Checkpoints(Sprite cover, float spacing)
    {
        const float margin = 14;
        var (art, box) = (cover.Art!, cover.Node.Rect);
        var toArt = new Vec2(art.Size.X / box.Width, art.Size.Y / box.Height);
        foreach (var y in Centred(box.Min.Y, box.Max.Y))
        {
            foreach (var x in Centred(box.Min.X, box.Max.X))
            {
                var point = new Vec2(x, y);
                Vec2[] around = [Vec2.Zero, Vec2.Up, Vec2.Down, Vec2.Left, Vec2.Right];
                if (around.All(side => art.AlphaAt((point + side * margin - box.Center) * toArt) > 0.5f)) yield return point;
            }
        }

        // The grid sits in the middle of the box, so that a narrow cover, such as a strap or a zip, gets its row down the middle.
        IEnumerable<float> Centred(float from, float to)
        {
            var steps = (int)MathF.Max(0, MathF.Floor((to - from - 2 * margin) / spacing));
            var first = (from + to - steps * spacing) / 2;
            return Enumerable.Range(0, steps + 1).Select(step => first + step * spacing);
        }
    }
}
