/*
 * Builds a beach where three long, flat things are dragged onto a fan's hub, and the closing scene
 * in which the fan blows summer into snow. Each thing has a matching blade on the rotor, paired
 * with it by its place in the list. Once all three are placed, the script switches on the rotor's
 * spin and the gale clip together, and waits for the clip's length before it calls the win.
 */
namespace OrlaMedia.Level16;

/// <summary>The fan has no blades, but the beach is full of things of just that shape. It works rather too well.</summary>
[Template("LevelDataNew/Level16")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Hub = (130, 60);

    /// <summary>From the hub to the middle of a blade.</summary>
    const float BladeReach = 108;

    protected override void Build(Stage stage)
    {
        stage.Ask("What a heatwave!\nCool the lion down!",
            tip: "The fan needs three blades. Drag the surfboard, the palm leaf and the ice lolly onto its hub.");
        // The sun is left out of the backdrop because it is an image of its own, which the gale
        // can blow away.
        var beach = stage.Backdrop("places/beach no-sun no-birds no-clouds");
        var sky = stage.In(stage.Framed());
        var sun = sky.Image("things/sun", (-80, 295), 1.15f);
        sky.Group("snow", (0, 400)).Hidden().With(new Particles(stage.Art("snowflake"))
        {
            BurstOnEnable = 30,
            Rate = 30,
            Direction = 270,
            Spread = 160,
            Speed = (120, 330),
            Life = (3, 4),
            Scale = (0.4f, 1),
        });

        var fan = stage.Image("fan", Hub + (0, -55));
        var rotor = stage.Group("rotor", Hub);
        var lion = stage.Figure("lion", Cast.Lion, (-75, -345), 1.05f).Play(Moves.Dizzy);
        var sweat = stage.Emitter("effects/drop", (-75, -110), perSecond: 2);
        stage.Decoy(fan, lion, "It hums, but it has nothing to spin.");
        // What became of the old blades: three empty sockets on the hub, and one snapped blade on the sand.
        var broken = stage.Image("broken-blade", (118, -272), 0.9f).Tilted(-6);
        stage.Decoy(broken, lion, "Snapped! It needs three\nnew ones, long and flat.");
        stage.Decoy(lion.Node, lion, "You try wearing\na fur collar.");
        stage.Decoy(sun, lion, "If only it would blow over.");
        // This and the ball can be carried, but they are not among the script's dragObjects, so
        // the fan does not wait for them.
        stage.Image("things/bucket", (85, -380), 0.6f).Carried()
            .Useless(() => stage.Say(lion, "Water? On MY mane?", Moves.Shock));
        stage.Image("things/ball", (-265, -385), 0.7f).Carried()
            .Useless(() => stage.Say(lion, "Too round. Long and flat is best."));

        Node[] things =
        [
            stage.Image("surfboard", (272, -285), 1.15f).Tilted(-8),
            stage.Image("palm-leaf", (-215, 150)).Tilted(-115),
            stage.Image("lolly", (-250, -245), 0.8f).Tilted(12),
        ];
        // The blades stand 120 degrees apart, at 90, 210 and 330, and tilt by the same step: the
        // palm leaf, at index 1, stands at 210 with a tilt of 120. As children of the rotor they
        // turn with it.
        var blades = things.Select((thing, i) => stage.In(rotor)
            .Image(thing.Name, Vec2.FromAngle(90 + 120 * i) * BladeReach, 0.85f, $"{thing.Name} blade").Tilted(120 * i)).ToList();
        stage.Image("hub", Hub);
        blades.ForEach(blade => blade.WhenShown(() => Sound.instance.Play(Sfx.Pop)));

        // Timed against the spin, which starts with it and stops after 1 second: the snow comes at
        // 1.1, and the lion shivers at 1.3, when the sun's flight ends.
        var gale = new Clip("gale").Lasting(3).Sounding(0, Sfx.Whoosh).Hide(sweat.Name, 0)
            .Act("lion", 0, Moves.HandsUp.Feeling(Face.Shocked)).Turn("lion", (0.2f, 14), (1, 18), (1.3f, 0))
            .Move("sun", 0.2f, 1.3f, (-520, 420), Ease.InQuad).Rotate("sun", 0.2f, 1.3f, 720)
            .Hop("ball", 0.1f, 0.6f, (-280, -385), height: 160)
            .Call(1.1f, () => beach.Art = stage.Art("places/snow no-sun")).Show("snow", 1.1f).Sounding(1.2f, Sfx.Sparkle)
            .Act("lion", 1.3f, Moves.Shiver).Saying(1.4f, lion, "Is there a\nl-l-lower setting?", seconds: 4);
        stage.Script(new GamePlay
        {
            dragObjects = [.. things.Select(thing => thing.Carried().WhenRefused(() => stage.Say(lion, "I need a breeze.")))],
            target = blades,
            centerSpin = rotor,
            CRotate = rotor.Add(new CRotate { speed = 1440, Enabled = false }),
            myAnim = stage.Cutscene(gale),
            lengthTime = gale,
        });
    }
}
