/*
 * Lays out two screens of bays on one scrolling node, the lot, and joins up the components that
 * play on it. Held keys drive the car through Button, while Car scrolls the lot at an edge and
 * flips isMovedRight, which sets off the matching RollOn. Whether a bay is taken is kept in its
 * TriggerElement: TriggerObjss clears it when the occupant leaves, and the car's first entry reads
 * it to settle the result. Row fills the lists of bays and parked things, which the win uses to
 * find the bay and the remaining turtles.
 */
namespace Level41;

/// <summary>
/// Every bay is taken, but round the corner some of the green "cars" have heads and tails, and snore. One drags out to the pond,
/// and when the car takes its bay the rest of the turtles follow it in.
/// </summary>
[Template("LevelData/Level41")]
sealed class Template : ScreenTemplate
{
    const float ScreenWidth = 720, TopRow = 250, BottomRow = -200;

    /// <summary>How far from the middle of a screen the car stops after a scroll.</summary>
    const float Entrance = 215;

    /// <summary>
    /// Measured from the middle of a screen; Row adds 0 for the first screen and 720 for the
    /// second.
    /// </summary>
    static readonly float[] Columns = [-195, -65, 65, 195];
    /// <summary>
    /// In the lot's own coordinates: x is 795, which is 75 to the right of the second screen's
    /// middle.
    /// </summary>
    static readonly Vec2 PondAt = (ScreenWidth + 75, -374);

    protected override void Build(Stage stage)
    {
        stage.Ask("The car park is full.\nPark anyway",
            tip: "Drive right with W (A and D turn). The snoring green ones there are turtles: drag one out and take its bay.");
        stage.Backdrop("places/paper bare");
        var lot = stage.In(stage.Framed("lot"));
        // The picture spans both screens, so its middle, 360, lies halfway between theirs, 0 and
        // 720.
        lot.Image("car-park", (ScreenWidth / 2, Stage.Frame.Center.Y));
        var store = stage.Script(new StoreObj
        {
            xelan = stage.Art("turtle"),
            blue = Painted(Palette.Blue),
            red = Painted(Palette.Red),
            silver = Painted(Palette.Metal),
            violet = Painted(Palette.Violet),
            yellow = Painted(Palette.Yellow),
        });

        // Tilted by -90 to face right, since the car drives towards its own top.
        var car = lot.Image(Painted(Palette.Pink).With("open-top"), (-Entrance, 25), 0.85f).Tilted(-90).InFront().Trigger(0.85f);
        var game = stage.Script(new GamePlay { car = car });
        var bays = new List<Node>();
        var parked = new List<Node>();
        // The first screen gets cars only. Index 0 to 7 gives 1, 3, 5, 2, 4, 1, 3, 5, so 0, the
        // draggable kind, never comes up, and SetImg alone is enough because nothing has to be
        // made draggable.
        foreach (var (index, place) in Row(0, TopRow).Concat(Row(0, BottomRow)).Index()) store.SetImg(place, 1 + index * 2 % 5);
        stage.Script(new MainPos { store = store, imgCars = Row(ScreenWidth, TopRow) });
        stage.Script(new ExtraPos { store = store, imgCars = Row(ScreenWidth, BottomRow) });

        // The edges are made on the stage and not on the lot, so they stay at the sides of the
        // screen while the lot scrolls beneath.
        car.With(new Car { gameLv41 = game, background = lot.Here, left = Edge(-1), right = Edge(1) });
        car.With(new Fence(new Rect((-270, -130), (ScreenWidth + 270, 180))));
        // Runs beside the scroll and moves the car within the lot to 505, which is 215 left of the
        // second screen's middle.
        car.When(() => game.isMovedRight, () => RollOn(ScreenWidth - Entrance));
        // isMovedRight is also false at the start, so the lot must already have been shifted left
        // for this to count as a return. The car then goes to 215, right of the first screen's
        // middle.
        car.When(() => !game.isMovedRight && lot.Here.AnchoredPosition.X < 0, () => RollOn(Entrance));
        Controls(stage, game);

        stage.WhenLost(() =>
        {
            stage.Burst(car, "effects/star", 6, sound: Sfx.Thud);
            stage.Say(car, "Oops. That one was taken.");
        });
        stage.WhenWon(() =>
        {
            // The car has only just touched the bay it won, so that bay is looked up as the
            // nearest one.
            var bay = bays.MinBy(car.DistanceTo)!;
            Tweens.Kill(car);
            // The bay's middle, at y 250 or -200, lies outside the fence's range of -130 to 180,
            // so the fence goes before the car is moved in.
            car.Require<Fence>().Remove();
            car.MoveTo(bay.Position, 0.6f);
            car.TurnTo(bay.Position.Y > 0 ? 0 : 180, 0.6f);
            stage.Burst(bay, "effects/sparkle");
            var pond = lot.Group("pond", PondAt + (0, 40));
            stage.Burst(pond, "effects/heart", sound: Sfx.Splash);
            stage.Say(pond, "You may keep it. Pool party, everyone!", seconds: 4);
            // The turtle that was dragged out is no longer Touchable, so it is passed over and not
            // sent to the pond twice.
            foreach (var (index, turtle) in parked.Where(IsTurtle).Where(turtle => turtle.Touchable).Index()) FollowToPond(turtle, index);
        });

        // The others wake up, one after another, and trundle off for a swim.
        void FollowToPond(Node turtle, int index)
        {
            turtle.ShowVariant("awake");
            turtle.Find("zzz")?.Destroy();
            // Starts are half a second apart: 0.4, 0.9, 1.4 and so on.
            Tweens.Delay(0.4f + 0.5f * index, () =>
            {
                var swim = PondAt + (Dice.Range(-60f, 60), Dice.Range(-12f, 12));
                // Turns the turtle's top towards its goal. With the goal straight below, Atan2
                // gives 0 and the angle is 180; straight to the right, it gives 90 and the angle
                // is 270, the same heading as -90.
                turtle.InFront(2).TurnTo(MathF.Atan2(swim.X - turtle.LocalPosition.X, turtle.LocalPosition.Y - swim.Y) * 180 / MathF.PI + 180, 0.3f);
                turtle.MoveLocalTo(swim, 1.4f);
                turtle.ScaleTo(0.55f, 1.4f).Then(() => stage.Burst(turtle, "effects/splash", 5, sound: Sfx.Splash));
            }, turtle);
        }

        Art Painted(Color color) => stage.Art("car").Recolor(Palette.Red, color);

        Node Edge(int side) => stage.Group("edge", (side * 370, 0), (80, Stage.Frame.Height)).Trigger(1, car);

        // Linear, and as long as the scroll, so the car and the lot arrive together.
        void RollOn(float x) => car.MoveLocalXTo(x, Car.ScrollTime).Eased(Ease.Linear);

        // Makes four bays with their occupants, records both in the shared lists, and returns the
        // sprites for a store to fill. The pictures are chosen afterwards, so what depends on the
        // kind of occupant is tested later through IsTurtle.
        List<Sprite> Row(float middle, float y) => [.. Columns.Select(x =>
        {
            var bay = lot.Group("bay", (middle + x, y), (84, 150)).Tagged("Box").Trigger(1);
            bays.Add(bay.With(new TriggerElement { game = game }));
            var place = Occupant(lot, bay);
            parked.Add(place.Node);
            return place;
        })];
    }

    /// <summary>It counts for its own bay alone, so carrying it across the neighbours frees none of them.</summary>
    static Sprite Occupant(Stage lot, Node bay)
    {
        var turned = bay.LocalPosition.Y > 0 ? 180 : 0;
        var place = lot.Image("car", bay.LocalPosition, 1.12f, name: "parked").Tilted(turned);
        // A point 40 from the bay's middle towards the road: y 210 for the top row, -160 for the
        // bottom one.
        var head = bay.LocalPosition + (0, bay.LocalPosition.Y > 0 ? -40 : 40);
        // The snore rises on the screen, whichever way the turtle faces, and the top row's stays below the question.
        place.When(() => IsTurtle(place), () => lot.In(place)
            .Emitter("effects/zzz", new Vec2(28, turned == 0 ? 40 : -10).Rotated(-turned), 1.2f, name: "zzz").Tilted(turned));
        place.OnClick(() =>
        {
            if (IsTurtle(place) || !place.Touchable) return;
            place.Wobble();
            lot.Say(lot.Group("voice", head), "Beep! This bay is mine.", 2);
        });
        place.Trigger(0.6f, bay).With(new TriggerObjss { objCanTrigger = bay });
        // Disabled until StoreObj.Fill gives this place the draggable picture, so cars stay put.
        // It goes home when dropped, until its bay has been freed.
        var mover = place.Add(new MoveTrigger { Enabled = false, isComeBack = true });
        mover.onBeginDrag = () =>
        {
            place.InFront(2).ShowVariant("awake");
            place.Find("zzz")?.Destroy();
        };
        place.When(() => !bay.Require<TriggerElement>().isTrigger, () => mover.isComeBack = false);
        mover.onEndDrag = () =>
        {
            // Still set while the bay counts as taken, so a turtle let go too early only grumbles.
            if (mover.isComeBack)
            {
                lot.Say(Voice(), "Yawn. Beep beep?");
                return;
            }
            lot.Say(Voice(), "I only stopped for a year!");
            // Ends its part in the game: it can't be picked up again on the way to the pond, and
            // the win leaves it out of the procession.
            place.Touchable = place.Require<Collider>().Enabled = false;
            place.MoveLocalTo(PondAt + (Dice.Range(-55f, 55), 0), 1.5f);
            place.ScaleTo(0.55f, 1.5f).Then(() => Sound.instance.Play(Sfx.Splash));
        };
        return place.Require<Sprite>();

        // Said where the turtle stands now, and not from the turtle, which shrinks as it goes.
        Node Voice() => lot.Group("voice", place.LocalPosition + (0, 60));
    }

    /// <summary>
    /// Goes by the end of the picture's name, so it follows whatever the store has put there; a
    /// place with no picture is no turtle.
    /// </summary>
    static bool IsTurtle(Node parked) => parked.Require<Sprite>().Art?.Name.EndsWith("turtle", StringComparison.Ordinal) == true;

    static void Controls(Stage stage, GamePlay game)
    {
        // A point 22 in front of the car and attached to it. Each drive step moves the car to
        // where this point is, so the course follows every turn.
        var ahead = stage.In(game.car).Group("ahead", (0, 22));
        // Each control has a Button of its own, so turning and driving keep separate step tweens
        // and can run at once. A turn of 15 degrees each 0.1 seconds makes 150 a second.
        var (left, right, drive) = (Control(), Control(), Control());
        // The nodes are crossed over: the A key's node goes to the right turn, which makes it
        // untouchable while D is held, and the other way round.
        right.opposite = stage.HeldButton(Key.A, (-262, -375), () => left.ClickBtnRotate(1), left.StopRotate).Node.InFront(3);
        left.opposite = stage.HeldButton(Key.D, (-135, -375), () => right.ClickBtnRotate(-1), right.StopRotate).Node.InFront(3);
        stage.HeldButton(Key.W, (262, -375), () => drive.MoveCar(ahead), drive.StopMove).Node.InFront(3);

        Button Control() => stage.Script(new Button { speed = 15, rectCar = game.car, game41 = game });
    }
}
