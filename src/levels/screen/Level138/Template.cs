/*
 * Builds the picnic page, the bag stall one page to its right, and the rules that join them. Both
 * pages hang in one strip that MoveControl slides, clipped to the frame. A click on a stall bag
 * goes to Gameplay.OnBagChoosed, which brings that bag to the picnic page and has MoveControl
 * slide back. Gameplay and the bags refer to each other, so Gameplay is made first and given its
 * bags afterwards.
 */
namespace Level138;

/// <summary>
/// Six things for the picnic, and the paper bag takes four. The bag stall over the page has a string bag that stretches:
/// stretched wide, it takes exactly six.
/// </summary>
[Template("LevelData/Level138")]
sealed class Template : ScreenTemplate
{
    const float PageWidth = 680;
    const float PinchSpeed = 0.15f;
    const float Unstretched = 1, Stretched = 1.45f;
    static readonly Vec2 BagAt = (-115, -265);

    static readonly (string Drawing, string Name, Vec2 At, float Scale)[] Picnic =
    [
        ("food/apple", "apple", (60, -10), 0.6f), ("food/cheese", "cheese", (200, -20), 0.55f),
        ("food/carrot", "carrot", (60, -120), 0.55f), ("food/cake", "cake", (210, -130), 0.55f),
        ("food/egg", "egg", (70, -230), 0.8f), ("food/sweet", "sweet", (200, -240), 0.8f),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Pack the whole picnic\ninto ONE bag!",
            tip: "Swipe left to the bag stall and pick the stretchy string bag. Stretch it with two fingers (mouse wheel), "
                + "then put all six things in.");
        stage.Backdrop("places/meadow");
        var pages = stage.Group("pages", Stage.Frame.Center, Stage.Frame.Size).With(new RectClip());
        // The strip is 1360 wide and centred at 340, so its left half fills the frame: the picnic
        // at -340 inside it lands at 340 - 340 = 0, and the stall, 680 further right, starts out
        // of sight.
        var strip = stage.In(pages).Group("strip", (PageWidth / 2, 0), (2 * PageWidth, Stage.Frame.Size.Y)).With(new HitArea());
        var picnic = stage.In(strip).Group("picnic", (-PageWidth / 2, 0), (PageWidth, Stage.Frame.Size.Y));
        var page = stage.In(picnic);
        var more = page.Group("bag stall", (PageWidth, 0), (PageWidth, Stage.Frame.Size.Y));
        // The foods have a group of their own because MoveControl makes that group untouchable
        // while a swipe slides the page.
        var foodsGroup = page.Group("foods");
        var foods = Picnic.Select(food =>
        {
            var node = stage.In(foodsGroup).Image(food.Drawing, food.At, food.Scale, food.Name).Draggable(returns: true);
            node.Add(new BoxCollider { Size = node.Size * 0.6f });
            return node.Add(new Food());
        }).ToArray();
        var pager = strip.Add(new MoveControl
        {
            fullScreenRect = picnic,
            foodCanvasGroup = foodsGroup,
            foods = [.. foods.Select(f => f.Node.Require<MObject>())],
        });
        var game = picnic.Add(new Gameplay
        {
            initialBag = null!,
            additionalBags = [],
            addtionalBagsParent = more,
            screenMoveControl = pager,
            foods = foods,
        });
        // Gameplay.CheckWin requires this component on its own node, so it belongs on the picnic
        // and not only on the bags.
        picnic.Add(new LevelEndedDisplay());

        // The capacities given here and below are 4, 5 and 4, each short of the 6 that
        // Gameplay.CheckWin compares with.
        var paper = BagOf(stage, page, "paper-bag", BagAt, "paper bag", 4, game, foods);
        game.initialBag = paper.Node;
        var stall = stage.In(more);
        stall.Text("Bags: take one!", (0, 250), 34, Palette.Night);
        var backpack = BagOf(stage, stall, "backpack", (-150, -130), "backpack", 5, game, foods);
        var stringBag = BagOf(stage, stall, "string-bag", (150, -130), "string bag", 4, game, foods);
        stringBag.isScaleObj = true;
        // Two fingers or the wheel can scale this bag between 1 and 1.45 times its size; the other
        // two bags get no ZoomImage and keep theirs.
        stringBag.Node.Add(new ZoomImage { zoomSpeed = PinchSpeed, minScale = Unstretched, maxScale = Stretched });
        game.additionalBags.AddRange([backpack, stringBag]);
        // The paper bag gets no click handler, so it cannot be passed to OnBagChoosed.
        foreach (var bag in game.additionalBags)
        {
            var node = bag.Node;
            node.OnClick(() => game.OnBagChoosed(node));
        }

        var girl = stage.Figure("girl", Cast.Girl.Feeling(Face.Worried), (-262, -440), 0.58f);
        // Placed from the centre of the picnic half: -340 + 285 = -55 in the strip, which is 55
        // short of that page's right edge. Being in the strip, it slides away with the page.
        stage.In(strip).Image("ui/arrow", (-PageWidth / 2 + 285, 230), 0.7f, "more bags").Tilted(180);
        stage.In(strip).Text("More bags", (-PageWidth / 2 + 190, 230), 28, Palette.Night);
        stage.Decoy(girl.Node, remark: "Four in the paper bag... and the rest in my pockets?");
        stage.WhenLost(() => stage.Say(girl.Feel(Face.Sad), "Full, and things left over!", Moves.ShakeHead));
        stage.WhenWon(() =>
        {
            stage.Burst(girl.Feel(Face.Happy).Play(Moves.Cheer).Node, "effects/heart");
            stage.Say(girl, "All six in one bag! Picnic time!", seconds: 4);
        });
    }

    static Bag BagOf(Stage stage, Stage there, string drawing, Vec2 at, string name, int capacity, Gameplay game, Food[] foods)
    {
        var node = there.Image(drawing, at, name: name);
        // The collider is 0.7 of the picture's size and answers to the foods alone, so bags lying
        // near each other do not set each other off.
        node.Add(new BoxCollider { Size = node.Size * 0.7f }).TouchesOnly([.. foods.Select(f => f.Node)]);
        node.Add(new LevelEndedDisplay());
        var inside = stage.In(node);
        var full = inside.Text("FULL", (0, 0), 30, Palette.Red, "full");
        return node.Add(new Bag
        {
            capacity = capacity,
            fullTxtObj = full.Node,
            collisionPosition = inside.Group("(mouth)", (0, 40)),
            gameplay = game,
        });
    }
}
