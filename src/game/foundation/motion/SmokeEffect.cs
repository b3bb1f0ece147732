namespace Trickbox.Game;

/// <summary>The template of the puff of smoke behind which things change.</summary>
public static class SmokeEffect
{
    const float Length = 0.9f;
    const float Thickest = 0.35f;
    const int Puffs = 6;

    /// <summary>Takes the art to world units, at a size that hides a standing person.</summary>
    const float CloudScale = 0.0155f;

    /// <summary>In front of everything in a level.</summary>
    const int Order = 1000;

    public static Clip Clip { get; } = Billow();

    public static Node Create() => Node.Build("smoke effect", null, smoke =>
    {
        smoke.Order = Order;
        var cloud = smoke.AddChild("cloud").With(new Puppet(Art.Get("effects/smoke")));
        cloud.Scale = Vec2.All(CloudScale);

        var relay = smoke.Add(new EffectSmokeCallBack());
        var animator = smoke.Add(new Animator(Clip));
        animator.OnEvent("thickest", relay.CallbackEffectSmoke);
        animator.OnEvent("cleared", () =>
        {
            smoke.Hide();
            relay.CallBackEndAnimEffectSmoke();
        });
    }, active: false);

    // The cloud swells as one; then its middle opens and the puffs drift apart and shrink away.
    static Clip Billow()
    {
        var clip = new Clip("smoke")
            .Stretch("cloud", Ease.OutCubic, (0, Vec2.All(0.1f)), (0.25f, Vec2.One), (Length, Vec2.All(1.1f)))
            .Turn("cloud", Ease.Linear, (0, 12), (Length, -12))
            .Stretch("core", Ease.InQuad, (0, Vec2.One), (0.45f, Vec2.One), (0.62f, Vec2.Zero), (Length, Vec2.Zero));
        for (var i = 0; i < Puffs; i++)
        {
            var outwards = Vec2.FromAngle(75 - i * 360f / Puffs);
            var gone = Length - i % 3 * 0.05f;
            clip = clip
                .Shift($"puff{i}", Ease.OutQuad, (0, Vec2.Zero), (0.45f, Vec2.Zero), (Length, outwards * 45))
                .Stretch($"puff{i}", (0, Vec2.One), (0.45f, Vec2.One), (gone, Vec2.Zero));
        }
        return clip.Event(Thickest, "thickest").Event(Length, "cleared");
    }
}
