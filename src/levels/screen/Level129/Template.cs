/*
 * Builds a puzzle in stages around one hat node, which carries RotationalHat for turning and
 * MObject for sailing. Build lays out the scene and registers reactions, and from then on the
 * state of the hat drives them. Once its rotation has finished, the hat settles on the water; the
 * kitten then goes into the hollow, and the keel calls the win when it meets the girl. The closing
 * scene hangs on that win.
 */
namespace Level129;

/// <summary>The admiral has lost his ship, but upside down his hat is one.</summary>
[Template("LevelData/Level129")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 Afloat = (45, -150);
    static readonly Vec2 Ashore = (95, 205);
    static readonly Character Biscuit = Cast.Cat.Wearing("airborne").Fur(Palette.Metal).Feeling(Face.Worried);
    static readonly Character Admiral =
        Cast.Grandfather.Without("bow-tie").Wearing("top:uniform", "beard").Top(Palette.BlueShade).Trousers(Palette.White);

    protected override void Build(Stage stage)
    {
        stage.Ask("No boat, no bridge.\nGet the kitten home!",
            tip: "Drag the admiral's hat round until it is upside down. Put the kitten in, and sail it to the girl.");
        stage.Backdrop("river");
        var wreck = stage.Image("wreck", (-110, 115));
        var girl = stage.Figure("girl", Cast.Girl.Feeling(Face.Sad), (215, 135), 0.68f);
        girl.Node.With(new Girl(), new BoxCollider { Size = (170, 300), Offset = (0, -40) });
        stage.Decoy(girl.Node, remark: "Here, Biscuit!");
        var admiral = stage.Figure("admiral", Admiral, (-205, -430), 0.88f);
        var voice = stage.Group("(voice)", (-205, -25));
        stage.Decoy(wreck).OnClick(() => stage.Say(voice, "My ship! Only my hat stayed afloat."));
        stage.Decoy(admiral.Node).OnClick(() => stage.Say(voice, "Ferry? It all went topsy-turvy."));
        stage.Decoy(stage.Image("things/bucket", (10, -375), 0.65f), remark: "Too small, and wet already.");

        var hat = stage.Area("hat", (-205, -100), (240, 120));
        // The accepted stop lies between 150 and 210 degrees, so the hat may be up to 30 degrees
        // off exactly upside down.
        var turning = hat.Add(new RotationalHat { minStopAngle = 150, maxStopAngle = 210 });
        var water = stage.Group("water", (0, -30), (660, 380));
        // With canMove false the hat can't sail at first, which leaves the early drags to the
        // turning.
        var sailing = hat.Add(new MObject { canMove = false, constrainToDragArea = true, dragArea = water });
        var aboard = stage.In(hat);
        aboard.Image("bicorne");
        // A child of the hat turns with it: tilted by 180 now, the ripple comes upright when the
        // hat has turned its own 180.
        var ripple = aboard.Image("ripple", (0, 48)).Tilted(180).Hidden();

        var kitten = stage.Figure("kitten", Biscuit, (215, -400), 0.6f);
        var shallows = stage.Group("shallows", (0, -210), (660, 460));
        kitten.Node.Draggable(returns: true).Trigger(0.6f).Require<MObject>().dragArea = shallows;
        stage.Decoy(kitten.Node, remark: "Swim? Me? Never!");
        // The seat is placed in the hat's own frame, so its y of -78, below the centre now, lies
        // above it once the hat is upside down.
        var hollow = aboard.Group("hollow", (0, -20), (170, 100)).Trigger(1, kitten.Node)
            .Add(new HatTrigger { creamPosition = aboard.Group("(seat)", (0, -78)), rotationalHat = turning });
        aboard.Group("keel", (0, 20), (140, 80)).Trigger(1, girl.Node)
            .Add(new BottomHatTrigger { winAction = () => Verdicts.Win() });

        // The turn is checked at the moment of contact, so a kitten that meets a hat already
        // upside down draws no remark.
        hollow.Node.OnTouching(kitten.Node, () =>
        {
            if (!turning.IsRotationFinished()) stage.Say(voice, "No cats on TOP of my hat!");
        });
        hat.When(turning.IsRotationFinished, () =>
        {
            hat.MoveLocalTo(Afloat, 0.5f);
            ripple.Show();
            Sound.instance.Play(Sfx.Splash);
            stage.Say(admiral, "She floats! All aboard!", Moves.Jump);
        });
        hat.When(() => hollow.isWin, () =>
        {
            // Behind the brim, and out of the way of the finger that steers.
            (kitten.Feel(Face.Happy).Node.SiblingIndex, kitten.Node.Touchable) = (0, false);
            Sound.instance.Play(Sfx.Boing);
            stage.Say(admiral, "Full speed ahead!", Moves.Nod);
        });
        stage.WhenWon(() =>
        {
            sailing.StopMoving();
            // The kitten leaves its present parent before it hops, so that the hat no longer
            // carries it. Ashore is a scene position and has to be turned into a world one for the
            // jump.
            kitten.Play(Moves.Love).Node.SetParent(stage.Scene);
            kitten.Node.JumpTo(stage.Scene.ToWorld(Ashore), height: 1, hops: 1, seconds: 0.6f);
            stage.Burst(girl.Play(Moves.Cheer).Node, "effects/heart");
            stage.Say(admiral.Play(Moves.Wave), "Er... and my hat?", seconds: 4);
        });
    }
}
