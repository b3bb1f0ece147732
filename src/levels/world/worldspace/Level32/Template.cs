namespace OrlaMedia.Level32;

/// <summary>
/// The key sits on the pin that holds the water, so that pin looks like the one to pull. But the ramp under it runs down to the
/// brother's side of the chalk line: it has to come out first.
/// </summary>
[Template("LevelDataNew/Level32")]
sealed class Template : WorldTemplate
{
    const float InnerWall = 117, TankBottom = -20, TankTop = 330;

    /// <summary>Both pins lean this many degrees off level.</summary>
    const float Slant = 20;

    /// <summary>The pin arts: from the ring's middle to the tip, and from the art's middle down to the ring.</summary>
    const float LongReach = 300, LongRingBelow = 136, ShortReach = 210, ShortRingBelow = 91;

    static readonly Vec2 KeyRests = (-82, 190), GirlStands = (-250, -430),
        RampTip = (20, 8), ValveTip = (-InnerWall, 150), BoyStands = (235, -430), Playhouse = (250, -89);

    protected override void Build(Stage stage)
    {
        stage.Ask("Her key fell in the rain tank.\nGet it down to her!",
            tip: "Mind the ramp: it runs to his side. Drag its red ring out to the left first, then the pin under the key.");
        stage.Backdrop("places/garden no-trees");
        stage.Image("chalk-line", (0, -320));
        stage.Text("HERS", (-110, -425), 32, Palette.White);
        stage.Text("HIS", (110, -425), 32, Palette.White);
        var middle = stage.Group("middle mark", (0, -380));

        var house = stage.Image("playhouse", Playhouse, 0.8f);
        var door = stage.Image("door", Playhouse + (0, -60), 0.8f, "shut door");
        var openDoor = stage.Puppet("door", door.LocalPosition, 0.8f, "open door").Hidden();
        var doorClips = new ControllAnimationSpine
        {
            lstAnimationReferenceAssets =
            [
                new Clip("shut").Lasting(1).Looped(),
                new Clip("open").Lasting(0.8f).Stretch("panel", (0, (1, 1)), (0.6f, (0.12f, 1))).Sounding(0, Sfx.Whoosh),
            ],
        };
        openDoor.Add(new Skeleton([.. doorClips.lstAnimationReferenceAssets]));
        openDoor.Add(doorClips);

        var tank = stage.Image("tank", (0, 40));
        stage.Group("tank walls").Add(new EdgeCollider
        {
            IsTrigger = false,
            Points = [(-InnerWall, TankBottom), (-InnerWall, TankTop), (InnerWall, TankTop), (InnerWall, TankBottom)],
        });
        var water = stage.Image("water", (0, 222));
        var gush = stage.Image("gush", (-72, 25), name: "falling water").Hidden();
        gush.WhenShown(() => gush.FadeTo(0, 0.6f).Delayed(1).Then(gush.Hide));

        var key = stage.Image("things/key", KeyRests, 0.5f).Tilted(Slant).Tagged("ObjWiner")
            .With(new Body { AngularDrag = 2 }, new BoxCollider { IsTrigger = false, Size = (70, 32), Friction = 0.05f });

        var girl = stage.Figure("girl", Cast.Girl, GirlStands, 0.8f);
        var crying = stage.Figure("crying girl", Cast.Girl, GirlStands, 0.8f).Play(Moves.Cry);
        crying.Node.Hide();
        var boy = stage.Figure("brother", Cast.Boy, BoyStands, 0.8f).Mirror();
        var boysDoor = stage.Group("at the door", boy.Node.LocalPosition + (Playhouse.X - 75 - BoyStands.X, 215));

        var game = stage.Script(new GamePlay
        {
            transWater = gush,
            objWaterIdle = water,
            objKey = key,
            objDoor = door,
            animDoor = doorClips,
            transBoy = boy.Node,
            pointMoveBoy = boysDoor,
            objgirl1 = girl.Node,
            objgirl2 = crying.Node,
        });
        stage.Group("lawn", (0, -400), (680, 40)).Tagged("Box")
            .With(new BoxCollider { IsTrigger = false }, new CheckTrigger { tranMiddle = middle, gamePlay = game });

        // In the frame, since a pin that comes out flies well past the tank.
        var pins = stage.In(stage.Framed("pins"));
        var valve = Pin(pins, "pin", "water pin", ValveTip, 90 + Slant, LongReach, LongRingBelow);
        valve.With(new MoveThanh { gamePlay = game, isThanhCheck = true, direction = 1 });
        var ramp = Pin(pins, "pin-short", "ramp pin", RampTip, 270 - Slant, ShortReach, ShortRingBelow);
        ramp.With(new MoveThanh { gamePlay = game, direction = -1 });
        key.InFront(2);

        stage.Decoy(boy.Node, boy, "Chalk-line rule: if it lands on my side, it's MINE!");
        stage.Decoy(girl.Node, girl, "Don't let it slide over to his side!");
        stage.Decoy(house, boy, "My playhouse. Her key opens it!");
        stage.Decoy(tank, girl, "Pull the pins out by their rings.");
        crying.Node.WhenShown(() =>
        {
            boy.Hold(stage.Art("things/key"), 0.45f);
            stage.Say(boy.Play(Moves.Cheer), "Finders keepers!");
        });
        stage.WhenWon(() =>
        {
            key.Hide();
            girl.Hold(stage.Art("things/key"), 0.6f);
            girl.Play(Moves.Cheer);
            boy.Play(Moves.Sulk);
            stage.Burst(girl.Node, "effects/sparkle", sound: Sfx.Sparkle);
            stage.Say(girl, "Landed on MY side. Playhouse, here I come!", seconds: 4);
        });
    }

    /// <summary>
    /// A pin whose node sits at its ring, leaning <paramref name="angle"/> degrees, with its tip at <paramref name="tip"/>. The
    /// rod is solid for the key; the ring is only for the finger.
    /// </summary>
    static Node Pin(Stage stage, string art, string name, Vec2 tip, float angle, float reach, float ringBelow)
    {
        var ring = tip - reach * Vec2.Up.Rotated(angle);
        var pin = stage.Group(name, ring, (90, 90)).Tilted(angle);
        stage.In(pin).Image(art, (0, ringBelow), name: $"{name} rod");
        pin.Add(new BoxCollider { IsTrigger = false, Size = (18, reach - 20), Offset = (0, reach / 2 + 10), Friction = 0.05f });
        pin.Add(new BoxCollider { Size = (90, 90) }).TouchesOnly();
        return pin.InFront(3);
    }
}
