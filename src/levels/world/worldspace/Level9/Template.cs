namespace OrlaMedia.Level9;

/// <summary>The question is a recipe: butter and a fly make a butterfly.</summary>
[Template("LevelDataNew/Level9")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Swarm = (0, -75);

    static readonly (string Name, Vec2 HoversAt)[] Insects =
        [("butterfly", (-205, 150)), ("firefly", (0, 270)), ("dragonfly", (195, 150))];

    static readonly Clip Flutter = new Clip("flutter").Lasting(1.2f).Looped()
        .Pulse("wings", (0.6f, 1), times: 5).Bob("insect", (0, -6), (0, 6));

    protected override void Build(Stage stage)
    {
        stage.Ask("Make the butter, the fire\nand the dragon fly",
            tip: "Butter + fly = butterfly! Drag each of the three onto the flies.");
        stage.Backdrop("places/meadow");
        var pie = stage.Image("stump", (0, -205));
        var flies = new Vec2[] { (-75, -15), (0, 40), (75, -15) }.Select(at => Fly(stage, Swarm + at)).ToList();
        stage.Image("logs", (-10, -405));

        var boy = stage.Figure("boy", Cast.Boy.Wearing("hat:cap").Feeling(Face.Thinking), (-245, -300), 0.9f);
        stage.Decoy(pie, boy, "A fly, a fly and a fly. All on my pie!");
        stage.Image("balloon", (-165, -90), 0.8f).Carried()
            .Useless(() => stage.Say(boy, "That's floating, not flying.", Moves.Shrug));

        var red = Cast.Dinosaur.Fur(Palette.Red).Wearing("airborne");
        var dragon = stage.Group("dragon", (225, -305), (190, 240));
        stage.In(dragon).Image("small-wings", (12, 0), 0.75f);
        stage.In(dragon).Figure("beast", red.Feeling(Face.Sad), (-8, -120), 0.78f);
        Node[] things = [stage.Image("butter", (-205, -378)), stage.Image("effects/flame", (-10, -342), name: "fire"), dragon];

        var insects = Insects.Select(kind => Insect(stage, kind.Name)).ToList();
        stage.In(insects[0]["insect"]).Image("butter alive", scale: 0.8f);
        stage.In(stage.In(insects[1]["insect"]).Image("effects/flame", scale: 0.9f)).Image("face", (0, -22));
        stage.In(insects[2]["insect"]).Figure("beast", red.Feeling(Face.Laughing), (-14, -95), 0.62f);

        var display = Insects.Aggregate(new Clip("display"), (clip, kind) => clip.Rotate(kind.Name, 0.7f, 1.6f, 360))
            .Act("boy", 0, Moves.Cheer).Call(0.7f, () => Sound.instance.Play(Sfx.Whoosh))
            .Call(1.1f, () => stage.Say(boy, "More pie for me!", seconds: 5));
        stage.Script(new GamePlay
        {
            dragObjects = [.. things.Select(thing => thing.Carried())],
            target = insects,
            radius = 1.4f,
            myAnim = stage.Cutscene(display),
            buttClip = display,
        });

        foreach (var (i, insect) in insects.Index())
        {
            insect.WhenShown(() =>
            {
                flies[i].Hide();
                Sound.instance.Play(Sfx.Sparkle);
                stage.Burst(insect, "effects/sparkle");
                stage.Say(boy, $"A {insect.Name}!", Moves.Jump, seconds: 1.4f);
                insect.MoveLocalTo(Insects[i].HoversAt, 0.7f);
            });
        }
    }

    static Node Fly(Stage stage, Vec2 at)
    {
        var buzz = new Clip("buzz").Lasting(Dice.Range(0.8f, 1.3f)).Looped()
            .Pulse("wings", (1, 0.5f), times: 8).Bob("fly", (-6, -5), (6, 5));
        var perch = stage.Group("buzzing", at);
        var fly = stage.In(perch).Puppet("fly", scale: 0.8f);
        stage.In(perch).Animator(buzz);
        return stage.Decoy(fly, remark: "I'm a fly. Just add... anything!");
    }

    static Node Insect(Stage stage, string name)
    {
        var place = stage.Group(name, Swarm);
        stage.In(stage.In(place).Group("insect")).Image($"wings {name}");
        stage.In(place).Animator(Flutter);
        return place;
    }
}
