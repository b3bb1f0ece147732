/*
 * Builds the claw machine and the way round it. A coin in the slot pays for one try, Grab sends
 * the rope down, and a teddy caught by the claw goes up and slips back. Dragging the hole under
 * him instead sets the shared isWin flag, on which he drops into the hatch, and a click on him
 * there wins. Teddy and Coin keep the state, while the handlers here watch parents and flags to
 * time the show.
 */
namespace Level52;

/// <summary>The claw never gets the teddy to the hole. But the hole is only stuck on, and one edge is peeling.</summary>
[Template("LevelData/Level52")]
sealed class Template : ScreenTemplate
{
    const float MachineX = -78, RailY = 276, FloorY = -48, PanelY = -158;

    // The teddy's node is at the top of its head, where the claw takes it.
    static readonly Vec2 TeddySize = (120, 140);
    static readonly Vec2 InHatch = (-211, -252), BesideGirl = (140, -150);

    protected override void Build(Stage stage)
    {
        stage.Ask("Win the teddy bear", tip: "The claw is rigged. Drag the hole under the teddy, then click him in the hatch.");
        stage.Backdrop("places/dance-hall no-ball");
        stage.Image("machine", (MachineX, -28));
        stage.Text("LUCKY CLAW", (MachineX, 338), 38, Palette.White);
        var girl = stage.Figure("girl", Cast.Girl.Top(Palette.Green), (258, -330), 0.9f).Mirror();
        foreach (var (toy, x) in new[] { (Cast.Duck, -125), (Cast.Frog, -30), (Cast.Pig, 85) })
        {
            stage.Decoy(stage.Figure("toy", toy, (x, 118), 0.36f).Node, girl, "No, the teddy!");
        }
        var hole = stage.Image("hole", (-215, FloorY)).Tagged("ObjWiner").Trigger(0.3f);
        var floor = stage.Group("floor", (MachineX, FloorY), (446, 100));
        // Slides only sideways, within the floor's -301 to 145, which takes in the teddy at 55.
        hole.Add(new MObject { canMoveVertically = false, constrainToDragArea = true, dragArea = floor });

        var toys = stage.Group("toys");
        // Centred at 16 and 140 high, he reaches down to -54, just past the floor line at -48, so
        // the hole meets him when it comes to x 55.
        var prize = stage.In(toys).Area("teddy", (55, FloorY + TeddySize.Y / 2 - 6), TeddySize).HingedAt((0.5f, 1));
        var parachute = stage.In(prize).Image("parachute", (0, 40)).Hidden();
        var bear = stage.In(prize).Figure("(bear)", Cast.Bear.Wearing("airborne"), (0, -TeddySize.Y), 0.58f);

        var coins = stage.Group("coins").InFront(2);
        var crane = stage.Image("crane", (-215, RailY)).With(new Tractor { coins = coins });
        crane.Trigger(0.9f, [.. new[] { -293, 137 }.Select(x => stage.Group("wall", (x, RailY), (20, 80)).Trigger(1))]);
        var rope = Ui.Patch(crane, "rope", (0, -34), (7, 24), Palette.Ink, 0).Node.HingedAt((0.5f, 1));
        // Hung from the rope's lower end, so it goes down as Teddy lengthens the rope.
        var claw = stage.In(rope).Image("claw").Anchor((0.5f, 0), (0, -46)).Trigger(0.5f);
        // The depth mark is 46 above the teddy's node because the claw hangs 46 below the rope's
        // end, which brings it to his head at full length.
        var teddy = prize.Trigger(0.9f, claw, hole).Add(new Teddy
        {
            dayMoc = rope,
            mocKeo = claw,
            hop = toys,
            tractor = crane,
            pointDis = stage.In(crane).Group("depth", (0, prize.LocalPosition.Y + 46 - RailY)),
            spriteStart = stage.Art("claw"),
            spriteAfter = stage.Art("claw shut"),
        });
        AddControls(stage, teddy, coins, girl);

        // True from when the rope is up again until Teddy's two-second slide back ends and makes
        // him a child of toys.
        prize.When(() => prize.Parent == claw && !teddy.isCanMove, () =>
        {
            parachute.Show();
            Sound.instance.Play(Sfx.Whoosh);
            stage.Say(girl, "Rigged! He'll never get to the hole.", Moves.Angry);
        });
        parachute.When(() => prize.Parent == toys, parachute.Hide);

        var show = stage.Skeleton(new Clip("waiting"));
        // The win flag can come while he is still slipping back onto the hole; waiting for toys as
        // parent keeps that tween from fighting the clip.
        prize.When(() => LevelCommon.levelCommon.isWin && prize.Parent == toys && !teddy.isCanMove, () =>
        {
            hole.Require<MObject>().StopMoving();
            prize.Require<Collider>().Enabled = false;
            show.Play(new Clip("down the hole")
                .Move("hole", 0, 0.2f, (55, FloorY)).Act("(bear)", 0, Moves.Shock).Sounding(0.5f, Sfx.Whoosh)
                .Move("teddy", 0.5f, 0.8f, (55, FloorY), Ease.InQuad).Resize("teddy", 0.5f, 0.8f, 0, Ease.InQuad)
                .Move("teddy", 1.2f, 1.2f, InHatch).Pop("teddy", 1.2f).Sounding(1.2f, Sfx.Thud).Act("(bear)", 1.2f, Moves.Wave)
                .Saying(1.4f, prize, "Pick me up!", 4));
        });

        stage.WhenLost(() => stage.Say(girl.Play(Moves.Cry), "That was my last coin!"));
        stage.WhenWon(() =>
        {
            prize.InFront(3);
            show.Play(new Clip("hug").Hop("teddy", 0, 0.7f, BesideGirl, 160).Resize("teddy", 0, 0.7f, 1.15f)
                .Act("(bear)", 0.7f, Moves.Love));
            stage.Burst(girl.Node, "effects/heart");
            stage.Say(girl.Play(Moves.Cheer), "Hole in one!", seconds: 4);
        });
    }

    static void AddControls(Stage stage, Teddy teddy, Node coins, Figure girl)
    {
        var game = stage.Script(new GamePlay { tractorHead = teddy.tractor });
        var steering = stage.Script(
            new Steering(() => game.MoveLeftRight(-1), () => game.MoveLeftRight(1), game.StopMoveLeftRight));
        stage.HeldButton(Key.A, (-266, PanelY), () => steering.Press(-1), () => steering.Release(-1));
        stage.HeldButton(Key.D, (-152, PanelY), () => steering.Press(1), () => steering.Release(1));
        stage.Button("Grab", (-12, PanelY), Grab, Palette.Green, 150);

        var slot = stage.Image("slot", (118, PanelY)).Trigger();
        slot.When(() => teddy.IsCoinTrigger, () => Sound.instance.Play(Sfx.Coins));
        foreach (var coin in stage.In(coins).Images("things/gold-coin", 0.92f, (-55, -304), (22, -304), (99, -304)))
        {
            // Without the shared name, a coin would take a neighbour for the slot and pay when let
            // go over it.
            coin.Name = "coin";
            coin.Draggable().Trigger(0.8f, slot, coins).Add(new Coin { teddy = teddy });
        }

        void Grab()
        {
            // Stops the crane first, or a held arrow would go on moving it while the rope is down.
            // TeddyPick checks for the coin itself, so it can be called either way.
            game.StopMoveLeftRight();
            if (!teddy.IsCoinTrigger) stage.Say(girl, "It needs a coin.", Moves.Shrug);
            teddy.TeddyPick();
        }
    }
}
