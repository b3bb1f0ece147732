namespace Level89;

/// <summary>
/// A monster looms over Ben's bed. Hitting it only makes numbers fly; the jar on the stool is labelled for monsters, and
/// one pinched small enough fits in it.
/// </summary>
[Template("LevelData/Level89")]
sealed class Template : ScreenTemplate
{
    const float FullSize = 1;

    /// <summary>Small enough for the jar: the jar takes anything under 0.4.</summary>
    const float Smallest = 0.3f;

    /// <summary>Each notch of the wheel takes about 0.08 off its scale: nine notches from full size to jar size.</summary>
    const float PinchSpeed = 0.12f;

    static readonly Vec2 MonsterAt = (40, -60), JarAt = (225, -285);

    static readonly Clip Still = new Clip("still").Lasting(0.1f);
    static readonly Clip ShakeSideways = new Clip("shake0")
        .Shift("room", (0, (0, 0)), (0.05f, (-14, 0)), (0.1f, (12, 0)), (0.15f, (-8, 0)), (0.2f, (0, 0)));
    static readonly Clip ShakeUpAndDown = new Clip("shake1")
        .Shift("room", (0, (0, 0)), (0.05f, (0, 12)), (0.1f, (0, -10)), (0.15f, (0, 6)), (0.2f, (0, 0)));

    protected override void Build(Stage stage)
    {
        stage.Ask("Defeat the monster\nin Ben's bedroom!",
            tip: "Hitting it does nothing. Pinch it small (scroll the wheel down over it), then drag it into the jar.");
        stage.Backdrop("ben-bedroom");

        var back = stage.Group("back");
        var shaking = back.Add(new Animator(Still, ShakeSideways, ShakeUpAndDown));
        var room = stage.In(stage.In(back).Group("room"));
        room.Image("pictures/bed", (-175, -300), 0.8f, "bed");
        var ben = room.Figure("Ben", Cast.Boy.Feeling(Face.Worried), (-200, -240), 0.55f).Play(Moves.Shiver);
        room.Image("things/stool", JarAt + (0, -110), 0.8f, "stool");

        var jar = stage.Image("jar", JarAt, name: "jar").InFront();
        stage.In(jar).Text("MONSTERS", (0, -20), 24, Palette.Ink, "jar label");
        var mouth = stage.In(jar).Group("jar mouth", (0, 10), (150, 150));
        mouth.Add(new BoxCollider { Size = mouth.Size });
        var inside = stage.In(jar).Group("inside the jar", (0, -15));
        var closed = stage.Group("closed jar").Hidden();
        stage.In(closed).Image("lid", (0, 122), name: "lid");

        var slash = stage.Image("slash", name: "slash").Hidden();
        var damage = stage.Text("", Vec2.Zero, 40, Palette.Red, "damage").Node.Hidden();
        var monster = stage.Image("monster", MonsterAt, name: "monster").Draggable();
        monster.Add(new BoxCollider { Size = monster.Size * 0.6f }).TouchesOnly(mouth);
        monster.Add(new Monster
        {
            zoomSpeed = PinchSpeed,
            maxScale = FullSize,
            minScale = Smallest,
            point = inside,
            point2 = closed,
            chem = slash,
            dame = damage,
            back = shaking,
        });

        stage.Decoy(jar, ben, "Monsters go in there. This one is far too big!");
        stage.WhenWon(() => stage.Say(ben.Feel(Face.Happy).Play(Moves.Cheer), "Got you! Now I can sleep."));
    }
}
