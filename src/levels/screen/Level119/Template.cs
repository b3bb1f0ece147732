/*
 * Builds the frozen swimmer's puzzle out of components that each unlock the next. Sun counts the
 * clouds over it and calls Girl.WarmUp when the last one leaves; that sets IsFinished, without
 * which Cloud counts no taps. StopCloudMovingTrigger waits until the clouds are all dark and over
 * the pool, then runs the response set here, which starts the shower, fills the pool and frees the
 * girl. Pool then sees her arrive, shows the swimming figure in her place and wins.
 */
namespace Level119;

/// <summary>
/// A swimmer froze on her way to the pool. Clear the clouds off the sun to thaw her, darken them into rain clouds over the
/// empty pool, then bring her to the water.
/// </summary>
[Template("LevelData/Level119")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// Sizes both the loop that makes the clouds and the rain area's countdown. CloudsOnTheSun
    /// needs at least this many entries, or the loop runs past its end.
    /// </summary>
    const int Clouds = 5;
    const float CloudScale = 0.95f;
    const float RainSeconds = 1.6f;
    static readonly Vec2 SunAt = (-170, 250);
    static readonly Vec2 GirlStandsAt = (-190, -410);
    static readonly Vec2 PoolAt = (150, -330);
    static readonly Vec2 RainAreaAt = (150, 230);
    static readonly Vec2 RainAreaSize = (330, 250);

    /// <summary>
    /// Each spot has to overlap the sun's trigger, because Sun counts a cloud only as it enters;
    /// one that started clear would not need moving. The farthest, (-270, 185), lies about 119
    /// units from the sun's centre.
    /// </summary>
    static readonly Vec2[] CloudsOnTheSun = [(-265, 300), (-160, 335), (-215, 240), (-270, 185), (-130, 190)];

    static readonly Character Swimmer =
        Cast.Girl.Wearing("top:swimsuit").Top(Palette.Pink).Feeling(Face.Worried);

    const string Tip = "Drag every cloud off the sun to melt the ice. Then click each cloud twice to turn it into a rain " +
        "cloud, put all five over the pool, and drag the girl into the water.";

    protected override void Build(Stage stage)
    {
        stage.Ask("Frozen stiff on her way for a swim!\nGet her into the pool!", tip: Tip);
        stage.Backdrop("frosty-yard");

        var sun = stage.Image("things/sun", SunAt, 1.1f, name: "sun").Trigger(0.6f);
        // In front of her the pool's water hides her legs.
        var swimming = stage.Figure("swimming girl", Swimmer.Feeling(Face.Laughing), PoolAt + (0, -60), 0.8f);
        swimming.Node.Hidden();
        var pool = stage.Image("pool", PoolAt, name: "pool");

        // Puddle and drips stay hidden until Girl.WarmUp shows them at zero alpha and fades them
        // in while the ice fades out.
        var puddle = stage.Image("puddle", GirlStandsAt + (0, 8), 0.9f).Hidden();
        var girl = stage.Figure("girl", Swimmer, GirlStandsAt, 0.85f);
        var drips = stage.In(girl.Node).Image("drips", (0, 180)).Hidden();
        var ice = stage.Image("ice", GirlStandsAt + (0, 160), name: "ice");
        var meltwater = stage.Image("ice-water", GirlStandsAt + (0, 160));
        var thaw = girl.Node.With(new Girl
        {
            ice = ice.Require<Sprite>(),
            waterInIce = meltwater.Require<Sprite>(),
            waterOnTheFloor = puddle.Require<Sprite>(),
            waterOnBody = drips.Require<Sprite>(),
        }).Require<Girl>();
        var carried = girl.Node.Draggable().Trigger(0.6f).Require<MObject>();
        // Pool checks only that a Girl has arrived, not that it has rained, so this lock is what
        // keeps her out until the shower ends.
        carried.canMove = false;
        sun.Add(new Sun { fishGirl = thaw });

        var clouds = new List<Cloud>();
        for (var index = 0; index < Clouds; index++)
        {
            var cloud = stage.Image("things/cloud", CloudsOnTheSun[index], CloudScale, name: $"cloud {index + 1}");
            // Taps darken only this see-through layer, so a rain cloud turns slate grey over white, never black.
            var shade = stage.In(cloud).Image("rain-shade", Vec2.Zero, CloudScale, name: $"cloud {index + 1} shade")
                .Require<Sprite>();
            shade.Hit = HitMode.Never;
            // Each counted tap multiplies the shade's colour by 0.36, so two taps leave 0.36 ×
            // 0.36, about 13% of it. Without the image set here, Cloud would darken the whole
            // cloud picture instead.
            clouds.Add(cloud.Draggable().Trigger(0.7f).Add(new Cloud { girl = thaw, image = shade }));
        }

        var sky = stage.Group("rain area", RainAreaAt, RainAreaSize).Trigger(1);
        // The countdown falls as a cloud enters and rises as one leaves: with three inside it
        // stands at 2. Clouds may be darkened before or after they are brought here, since both
        // conditions are looked at on each update.
        var rain = sky.Add(new StopCloudMovingTrigger { targetCloudNumberInArea = Clouds, sun = sun.Require<Sun>() });
        pool.Trigger(0.7f, girl.Node).Add(new Pool { finalGirl = swimming.Node });

        var rained = false;
        girl.Node.OnClick(() =>
        {
            if (!thaw.IsFinished) stage.Say(girl, "Brrr... c-can't m-move! The sun is b-behind the clouds.");
            else if (!rained) stage.Say(girl.Feel(Face.Sad), "The pool is empty! Those white clouds won't give any rain.");
        });
        pool.OnClick(() =>
        {
            if (!rained) stage.Say(girl, "Not a drop in it.");
        });
        // IsFinished is set as the thaw begins, so she speaks while the ice is still fading.
        girl.Node.When(() => thaw.IsFinished, () =>
        {
            Sound.instance.Play(Sfx.Splash);
            stage.Say(girl.Feel(Face.Happy).Play(Moves.Jump), "Thawed! But look, the pool is empty...", seconds: 4);
        });
        foreach (var cloud in clouds)
            cloud.Node.OnClick(() =>
            {
                if (!thaw.IsFinished) cloud.Node.Wobble();
            });

        rain.response = () =>
        {
            rained = true;
            Sound.instance.Play(Sfx.Splash);
            foreach (var cloud in clouds) cloud.Node.Require<MObject>().StopMoving();
            var shower = stage.In(sky).Group("rain", (0, -40)).With(new Particles(stage.Art("effects/drop"))
            {
                Rate = 14,
                Direction = -90,
                Spread = 40,
                Speed = (260, 340),
                Life = (1.3f, 1.5f),
                Scale = (0.4f, 0.6f),
            });
            // The girl is freed only after the pool shows full, though rained is already true from
            // the first drop.
            TweenControl.GetInstance().DelayCall(pool, RainSeconds, () =>
            {
                pool.ShowVariant("full");
                shower.Destroy();
                carried.ContinueMoving();
                stage.Say(girl.Play(Moves.Cheer), "A full pool! Carry me in!");
            });
        };
        // The tick comes before the win here, so the pay-off starts as she lands in the water.
        swimming.Node.WhenShown(() =>
        {
            stage.Burst(pool, "effects/splash", sound: Sfx.Splash);
            stage.Say(swimming.Play(Moves.Cheer), "Warm sun, cool water. Perfect!", seconds: 4);
        });
    }
}
