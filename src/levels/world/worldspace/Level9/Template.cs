/*
 * Sets up three things, three flies and three insects, and lets the player drag either a thing to
 * the flies or a fly to a thing. Things, insects and the Insects table share one order, so one
 * index links butter, butterfly and its hovering place. The insects start in the middle of the
 * swarm as the script's targets, and a fly's drop is passed on by Land as a drop of the thing it
 * reached. When an insect is shown it uses up one fly and flies off to its place; after the last,
 * GamePlay plays the closing clip.
 */
namespace OrlaMedia.Level9;

/// <summary>The question is a recipe: butter and a fly make a butterfly.</summary>
[Template("LevelDataNew/Level9")]
sealed class Template : WorldTemplate
{
    /// <summary>In world units: half the way from one thing to the next.</summary>
    const float LandingReach = 0.9f;

    static readonly Vec2 Swarm = (0, -75);

    static readonly (string Name, Vec2 HoversAt)[] Insects =
        [("butterfly", (-205, 150)), ("firefly", (0, 270)), ("dragonfly", (195, 150))];

    /// <summary>
    /// Clips find their nodes by name: "wings" and "insect" must match what Insect puts under each
    /// place.
    /// </summary>
    static readonly Clip Flutter = new Clip("flutter").Lasting(1.2f).Looped()
        .Pulse("wings", (0.6f, 1), times: 5).Bob("insect", (0, -6), (0, 6));

    protected override void Build(Stage stage)
    {
        stage.Ask("Make the butter, the fire\nand the dragon fly",
            tip: "Butter + fly = butterfly! Drag a fly onto each of the three.");
        stage.Backdrop("places/meadow");
        var pie = stage.Image("stump", (0, -205));
        // Places are relative to the swarm, so the first fly sits at (-75, -90). The list is built
        // once, as the same flies are later made draggable and hidden.
        var flies = new Vec2[] { (-75, -15), (0, 40), (75, -15) }.Select(at => Fly(stage, Swarm + at)).ToList();
        stage.Image("logs", (-10, -405));

        var boy = stage.Figure("boy", Cast.Boy.Wearing("hat:cap").Feeling(Face.Thinking), (-245, -300), 0.9f);
        stage.Decoy(pie, boy, "A fly, a fly and a fly. All on my pie!");
        stage.Image("things/balloon", (245, -70), 0.76f).Carried()
            .Useless(() => stage.Say(boy, "That's floating,\nnot flying.", Moves.Shrug));

        var red = Cast.Dinosaur.Fur(Palette.Red).Wearing("airborne");
        var dragon = stage.Group("dragon", (225, -305), (190, 240));
        stage.In(dragon).Image("small-wings", (12, 0), 0.75f);
        stage.In(dragon).Figure("beast", red.Feeling(Face.Sad), (-8, -120), 0.78f);
        var butter = stage.Image("food/butter", (-205, -378));
        // The order must match Insects, because the script pairs dragObjects and target by index.
        Node[] things = [butter, stage.Image("effects/flame", (-10, -342), name: "fire"), dragon];

        var insects = Insects.Select(kind => Insect(stage, kind.Name)).ToList();
        stage.In(insects[0]["insect"]).Image("food/butter alive", scale: 0.8f);
        stage.In(stage.In(insects[1]["insect"]).Image("effects/flame", scale: 0.9f)).Image("face", (0, -22));
        stage.In(insects[2]["insect"]).Figure("beast", red.Feeling(Face.Laughing), (-14, -95), 0.62f);

        // Folds one full turn for each insect into a single clip, using the group names from
        // Insects.
        var display = Insects.Aggregate(new Clip("display"), (clip, kind) => clip.Rotate(kind.Name, 0.7f, 1.6f, 360))
            .Act("boy", 0, Moves.Cheer).Sounding(0.7f, Sfx.Whoosh)
            .Saying(1.1f, boy, "More pie for me!", seconds: 5);
        // The same clip goes in as the cutscene and as buttClip, so the script's wait before the
        // win equals the scene's length.
        var game = stage.Script(new GamePlay
        {
            dragObjects = [.. things.Select(thing => thing.Carried())],
            target = insects,
            radius = 1.4f,
            myAnim = stage.Cutscene(display),
            buttClip = display,
        });

        foreach (var fly in flies) fly.Carried().onEndDrag = dropped => Land(stage, game, dropped);
        foreach (var (i, insect) in insects.Index())
        {
            insect.WhenShown(() =>
            {
                // Takes the nearest fly still active, so a fly dropped on a thing is normally the
                // one used up. With none left, MinBy gives null and nothing is hidden.
                flies.Where(fly => fly.Active).MinBy(things[i].DistanceTo)?.Hide();
                stage.Burst(insect, "effects/sparkle", sound: Sfx.Sparkle);
                stage.Say(boy, $"A {insect.Name}!", Moves.Jump, seconds: 1.4f);
                insect.MoveLocalTo(Insects[i].HoversAt, 0.7f);
            });
        }
    }

    /// <summary>A fly that is brought to a thing does as well as the thing brought to the flies.</summary>
    static void Land(Stage stage, GamePlay game, DragObject fly)
    {
        // Things that are no longer active are passed over. If several are in reach, the first in
        // list order wins, not the nearest.
        var index = game.dragObjects.FindIndex(thing => thing.Node.Active && thing.Node.DistanceTo(fly.Node) < LandingReach);
        if (index < 0)
        {
            fly.ResetPosAndScale();
            stage.Say(fly.Node, "I'm a fly.\nJust add... anything!");
            return;
        }
        // The target has to move before OnEndDrag, which judges the thing by its distance to it.
        // The fly is less than 0.9 away, within the script's radius of 1.4.
        game.target[index].Position = fly.Node.Position;
        game.dragObjects[index].OnEndDrag();
    }

    static Node Fly(Stage stage, Vec2 at)
    {
        // A random length for each fly keeps the three from beating in step.
        var buzz = new Clip("buzz").Lasting(Dice.Range(0.8f, 1.3f)).Looped()
            .Pulse("wings", (1, 0.5f), times: 8).Bob("fly", (-6, -5), (6, 5));
        // The perch is what gets dragged, while the clip bobs the puppet inside it, so the two
        // movements do not overwrite each other.
        var perch = stage.Group("buzzing", at, Vec2.All(80));
        stage.In(perch).Puppet("fly", scale: 0.8f);
        stage.In(perch).Animator(buzz);
        return perch;
    }

    static Node Insect(Stage stage, string name)
    {
        // Two nested groups: the outer one is the target and glides to its hovering place, the
        // inner one is bobbed by Flutter.
        var place = stage.Group(name, Swarm);
        stage.In(stage.In(place).Group("insect")).Image($"wings {name}");
        stage.In(place).Animator(Flutter);
        return place;
    }
}
