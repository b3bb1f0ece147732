namespace Level77;

/// <summary>
/// Two snowy peaks with a yeti in the valley between, far too wide a leap for a cat. But the near peak stands on a pair of
/// skis: slide the whole mountain up to the far one and the jump is a hop.
/// </summary>
[Template("LevelData/Level77")]
sealed class Template : ScreenTemplate
{
    const float GroundY = -395, CatScale = 0.45f;

    /// <summary>From the feet of a peak to its summit, and from the feet to its middle, in canvas units at scale 1.</summary>
    const float SummitHeight = 336, MiddleHeight = 175;

    /// <summary>In world units: from the near peak's middle to the landing. Slid most of the way over, it is in reach.</summary>
    const float ReachableDistance = 3;

    const float NearPeakX = -220, FarPeakX = 220;
    /// <summary>The yeti stands in the valley, by the feet, in front of the peaks, so that a sliding peak passes behind it.</summary>
    static readonly Vec2 YetiAt = (5, GroundY - 30), BelowAt = (110, -350);

    const float YetiScale = 0.8f;

    /// <summary>How far the near peak slides before the yeti notices, in canvas units.</summary>
    const float NoticedSlide = 40;

    /// <summary>Arms wide for a hug, swaying from foot to foot.</summary>
    static readonly Clip Hug = new Clip("hug").Lasting(2.2f).Looped().Feeling(Face.Happy)
        .SwingBoth("arm", 48, 66).Swing("body", -3, 3).Swing("head", -5, 5).Pulse("torso", (1.02f, 1.03f))
        .Swing("leg-left", 0, 5).Swing("leg-right", -5, 0);

    static readonly Vec2 JumpAt = (-245, 300);

    /// <summary>The near peak slides along the valley floor, up to the foot of the far one.</summary>
    static readonly Vec2 SlopeAt = (-100, GroundY + 200), SlopeSize = (480, 440);

    protected override void Build(Stage stage)
    {
        stage.Ask("Get the cat to\nthe other peak",
            tip: "That mountain is on skis! Slide it over to the other peak, then press the jump button (or W).");
        stage.Backdrop("places/snow no-trees");
        stage.Script(new GamePlay());
        var view = stage.In(stage.Framed());

        var far = view.Image("peak", (FarPeakX, GroundY + MiddleHeight), name: "far peak");
        var slope = view.Group("valley floor", SlopeAt, SlopeSize);
        var near = view.Image("peak skis", (NearPeakX, GroundY + MiddleHeight), name: "near peak")
            .With(new MObject { dragArea = slope, constrainToDragArea = true, canMoveVertically = false });

        var big = view.Figure("yeti", Cast.Creature(stage.Art("yeti")), YetiAt, YetiScale).Play(Hug);
        var yeti = big.Node;
        var mover = yeti.Add(new MoveToTarget());

        var figure = stage.In(near).Figure("cat", Cast.Cat.Feeling(Face.Worried), (0, SummitHeight - MiddleHeight), CatScale);
        var cat = figure.Node.With(new LevelEndedDisplay()).KeptInSight();
        var landing = stage.In(far).Group("landing", cat.LocalPosition);
        var below = view.Group("valley", BelowAt);
        var falling = new GameEvent();
        var kitty = cat.Add(new Cat
        {
            leftMountain = near,
            targetPositionOnRightMountain = landing,
            belowRightMountainPosition = below,
            distanceCanJump = ReachableDistance,
            onPlayerFalling = falling,
        });
        yeti.Add(new EventListener { gameEvent = falling, response = () => mover.MoveTo(cat) });
        stage.HeldButton(Key.W, JumpAt, kitty.Jump);

        stage.Decoy(yeti, remark: "I'm not a stepping stone, you know.");
        stage.Decoy(far, remark: "This one is stuck fast in the ice.");
        near.When(() => near.LocalPosition.X > NearPeakX + NoticedSlide,
            () => stage.Say(big.Play(Moves.Shock), "Whoa! The mountain's moving!"));
        stage.WhenLost(() => stage.Say(big.Play(Moves.Love), "A snow-cat! For me?"));
        stage.WhenWon(() =>
        {
            stage.Say(figure.Feel(Face.Happy).Play(Moves.Cheer), "Who says mountains can't move?");
            big.Play(Moves.Cheer);
        });
    }
}
