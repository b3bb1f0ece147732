/*
 * Lays out a puzzle in two steps joined by Water.isRaining. Releasing a cloud that covers the sun
 * makes Cloud call GamePlay.DestroyMoveTrigger, which pins the clouds and sets that flag. From
 * then on Water counts contact with the duck, and releasing the puddle there slides it into the
 * pool and ends the level. Any other release counts as wrong and sends the puddle back to its
 * start.
 */
namespace Level113;

/// <summary>
/// A duck with an empty paddling pool on a scorching day, and a puddle to fill it. She will not swim in the sunshine: only
/// when the big cloud hides the whole sun and it rains is it weather for ducks.
/// </summary>
[Template("LevelData/Level113")]
sealed class Template : ScreenTemplate
{
    const string Tip = "Ducks love rainy days. Drag the big cloud over the whole sun and let go, then drag the puddle to the duck.";

    const float RainPerSecond = 9;

    static readonly Vec2 SunAt = (170, 250), BigCloudAt = (-150, 230), SmallCloudAt = (-10, 90);
    static readonly Vec2 DuckAt = (190, -330), PoolAt = (20, -380), PuddleAt = (-220, -250);
    static readonly Vec2[] DropsAt = [(-100, -30), (0, -40), (100, -30)];

    protected override void Build(Stage stage)
    {
        stage.Ask("The duck wants a swim.\nFill her pool!", tip: Tip);
        stage.Backdrop("dry-field");

        var sun = stage.Image("things/sun", SunAt, name: "sun").Trigger(0.9f);
        var pool = stage.Image("paddling-pool", PoolAt, name: "pool");
        var duck = stage.Figure("duck", Cast.Duck.Feeling(Face.Sad), DuckAt, 0.9f);
        duck.Node.Trigger(0.7f);
        var puddle = stage.Image("puddle", PuddleAt, name: "puddle").Trigger(0.7f, duck.Node);
        // An empty node that only marks where the puddle slides to, 10 above the pool's centre:
        // (20, -370).
        var pourInto = stage.Group("pool water", PoolAt + (0, 10));

        var bigCloud = stage.Image("things/cloud", BigCloudAt, 1.6f, name: "big cloud");
        var smallCloud = stage.Image("things/cloud", SmallCloudAt, 0.8f, name: "small cloud");
        var water = puddle.Add(new Water { point = pourInto, duck = duck.Node });
        // This one stays out of the list below, so the puddle can still be dragged after the rain
        // has pinned the clouds.
        puddle.Add(new MoveTrigger());
        // GamePlay receives the list while it is empty. It holds the same object that the loop
        // below fills, and reads it only when the rain starts, by which time both clouds are in
        // it.
        var moves = new List<MoveTrigger>();
        var game = stage.Script(new GamePlay { clouds = moves, water = water });
        var sky = stage.In(bigCloud);
        // Belongs to the big cloud and stays hidden until the clip shows it.
        var rain = sky.Group("rain").Hidden();
        foreach (var at in DropsAt)
        {
            var drops = stage.In(rain).Emitter("effects/drop", at, RainPerSecond).Require<Particles>();
            (drops.Direction, drops.Spread, drops.Speed, drops.Scale, drops.Life) = (-90, 12, (220, 260), (0.3f, 0.4f), (2, 2.4f));
        }
        // The clip's name has to match the trigger that Cloud sets on the animator, and Show has
        // to name the group made above; renaming one alone would leave the sky dry.
        var raining = new Clip("rain").Show("rain", 0).Tint("", 0, 0.6f, Palette.MetalShade);
        var animator = sky.Animator(Animator.Still, raining);
        // Both clouds get the same components and the same animator, so nothing but size decides
        // which can make rain: CoversSun compares each cloud's own extent with the sun's.
        foreach (var cloud in new[] { bigCloud, smallCloud })
        {
            cloud.Trigger(0.9f, sun);
            moves.Add(cloud.Add(new MoveTrigger()));
            cloud.Add(new Cloud { sun = sun, game = game, animator = animator });
        }

        smallCloud.OnPress(down: null, up: () =>
        {
            // Speaks only if the small cloud was let go touching the sun; a release elsewhere, or
            // once it rains, passes without a word.
            if (!water.isRaining && smallCloud.Require<Cloud>().isTrigger) stage.Say(duck.Node, "The sun still peeks out. No rain.");
        });
        stage.Decoy(duck.Node, duck, "Swim in this glare? A duck waits for a rainy day.");
        stage.Decoy(pool, duck, "Bone dry, like everything else.");
        stage.WhenWrong(() => stage.Say(duck.Play(Moves.ShakeHead), "Not in this blazing sun!"));
        // Reacts to the first step alone: the level is not won until the puddle has been poured.
        sun.When(() => water.isRaining, () =>
        {
            stage.Say(duck.Feel(Face.Happy).Play(Moves.Dance), "Rain! Now it's weather for ducks.");
        });
        stage.WhenWon(() =>
        {
            pool.ShowVariant("full");
            // Water gives its verdict after the slide, so the puddle already lies in the pool when
            // it vanishes and the full picture replaces it.
            puddle.Hide();
            stage.Burst(pool, "effects/splash", sound: Sfx.Splash);
            stage.Say(duck.Play(Moves.Cheer), "Splendid! Rain above AND a pool below.");
        });
    }
}
