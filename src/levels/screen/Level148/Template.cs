namespace Level148;

/// <summary>
/// Breakfast at the campsite. An egg from the box goes into the pan, the pan fries it and comes over, and the egg goes onto
/// Lily's plate. Rex the dog has his eye on the pan: the empty pan, tapped, is his breakfast.
/// </summary>
[Template("LevelData/Level148")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 StoveAt = (165, -300), PanAt = (165, -220), BoxAt = (-20, -390);

    /// <summary>The pan's bowl, from the middle of its picture; the handle sticks out to the right.</summary>
    static readonly Vec2 InThePan = (-45, 0);

    static readonly Vec2 PlateAt = (-190, -170);

    /// <summary>Both stand on the grass: Lily behind her table, Rex sitting by the stove, in front of it.</summary>
    static readonly Vec2 LilyAt = (-240, -262), RexAt = (262, -425);

    protected override void Build(Stage stage)
    {
        stage.Ask("Cook breakfast for Lily\nand for her dog!",
            tip: "Drag an egg from the box into the pan, and tap the pan. Serve the egg on Lily's plate, then tap the empty "
                + "pan for Rex.");
        stage.Backdrop("places/forest");
        var lily = stage.Figure("Lily", Cast.Girl.Wearing("hat:cap").Hat(Palette.Green), LilyAt, 0.75f);
        stage.Image("things/table", PlateAt + (0, -62), 0.7f, name: "(table)");
        var plate = stage.Image("plate", PlateAt);
        stage.Image("stove", StoveAt);
        var rex = stage.Figure("Rex", Cast.Dog.Feeling(Face.Happy), RexAt, 0.65f).Mirror();

        var pan = stage.Group("frying pan", PanAt);
        var panImage = stage.In(pan).Image("pan", name: "pan");
        panImage.Require<Sprite>().Hit = HitMode.Never;
        panImage.Add(new ChaoWin());
        var hint = stage.In(pan).Image("food/egg", InThePan, 0.8f, name: "(hint)");
        hint.Opacity = 0.3f;
        var omeletNode = stage.In(pan).Group("egg in the pan", InThePan, (150, 115));
        var raw = stage.In(omeletNode).Image("fried-egg raw", name: "(raw)", scale: 0.9f).Hidden();
        var fried = stage.In(omeletNode).Image("fried-egg", name: "(fried)", scale: 0.9f);
        fried.Require<Sprite>().Color = Palette.White.WithAlpha(0);

        var place = stage.Group("cooking place", PanAt + InThePan, (210, 160)).With(new HitArea()).Trigger(1);
        var inPan = stage.In(place).Group("(eggs in)");
        var omelet = omeletNode.Add(new Omelet
        {
            chaoWin = panImage.Require<Sprite>(),
            trung_song = raw.Require<Sprite>(),
            trung_chin = fried.Require<Sprite>(),
            boxRay = place,
        });
        var box = place.Add(new BoxRay { transChilds = inPan, imgEggs = hint, omelet = omelet });

        var crack = Cracking(stage, omelet).Hidden();
        place.OnClick(() =>
        {
            if (inPan.IsAlive && inPan.Children.Count > 0) crack.Show();
            box.WhenClick();
        });

        var carton = stage.Image("carton", BoxAt, name: "egg box");
        var template = stage.In(carton).Image("food/egg", Vec2.Zero, 0.8f, name: "egg").Hidden().Trigger(0.8f, place);
        template.Add(new Egg());
        carton.Add(new Eggs { eggNeedCl = template, boxRay = box });
        carton.Add(new MoveObjectt { isCanMove = false });

        stage.Decoy(rex.Node, rex, "Woof! (He stares at the pan.)");
        stage.Decoy(lily.Node, lily, "Eggs first, please! Rex can have what's left.");
        stage.Decoy(plate, lily, "Empty. Where's my egg?");
        stage.WhenWon(() =>
        {
            rex.Play(Moves.Jump);
            stage.Burst(pan, "effects/heart", sound: Sfx.Pop);
            stage.Say(rex.Feel(Face.Love), "Slurp! Best breakfast ever.", seconds: 4);
        });
    }

    /// <summary>An egg above the pan whose shell breaks away while it drops in.</summary>
    static Node Cracking(Stage stage, Omelet omelet)
    {
        var at = PanAt + InThePan;
        var crack = stage.Group("(cracking)", at);
        var inner = stage.In(crack);
        var point = inner.Group("(point)");
        var egg = inner.Image("fried-egg raw", (0, 90), 0.6f, name: "(cracked)");
        var shells = new[] { (-40, 120), (40, 125), (0, 150) }
            .Select((where, index) => inner.Image("shell", where, 0.8f, name: "(shell)").Tilted(index * 40 - 40))
            .Select(shell => shell.Require<Sprite>())
            .ToArray();
        crack.Add(new CrackEgg
        {
            point = point,
            crackEgg = egg,
            vo_1 = shells[0],
            vo_2 = shells[1],
            vo_3 = shells[2],
            omelet = omelet,
        });
        return crack;
    }
}
