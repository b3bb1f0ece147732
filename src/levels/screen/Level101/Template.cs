/*
 * Builds the meadow twice over, as a shown group of two children and a hidden group of three, with
 * one set of apples and two draggable number tiles. Each child gets a Person that tracks its
 * hands, and an Apple let go there takes a hand and lowers the count in GamePlay. Two children
 * offer four places for six apples, so the count stops at 2; three offer six, and it can reach 0,
 * which wins. Dropping one Number on the other hides the first group and shows the second.
 */
namespace Level101;

/// <summary>
/// Three apples each for two children cannot be done with two hands apiece, and there are three children anyway: the little
/// one hides behind the bush. The numbers in the question are the wrong way round, and they can be swapped.
/// </summary>
[Template("LevelData/Level101")]
sealed class Template : ScreenTemplate
{
    const float FeetY = -320;
    const float AppleSize = 0.62f;
    const float TileSide = 72;

    /// <summary>The tick is in the middle, over the little one's head, so he speaks when it has gone.</summary>
    const float AfterTheTick = 1.4f;

    /// <summary>How high a figure's hands hang over its feet, in the units of its art.</summary>
    const float HandsOverFeet = 136;

    static readonly Vec2 BlanketAt = (0, -398);
    /// <summary>
    /// GamePlay.apple also starts at 6 and is not worked out from this list, so the two must change
    /// together; a seventh apple would leave the count at 0 with one still unplaced.
    /// </summary>
    static readonly float[] AppleXs = [-250, -150, -50, 50, 150, 250];

    static readonly Character Mia = Cast.Girl.Hair(Palette.Yellow).Top(Palette.Green);
    static readonly Character Max = Cast.Boy.Hair(Palette.Yellow).Skin(Palette.SkinLight).Top(Palette.Blue);
    static readonly Character Pip = Cast.Baby.Hair(Palette.Yellow).Skin(Palette.SkinLight).Top(Palette.Orange);

    protected override void Build(Stage stage)
    {
        stage.Ask("Give   3   apples each\nto the   2   children",
            tip: "Nobody has three hands, and the little one behind the bush is a child too. Drag the 3 onto the 2 to swap "
                + "them.");
        stage.Backdrop("places/meadow");
        var game = stage.Script(new GamePlay());

        var twos = stage.Group("two children");
        var threes = stage.Group("three children").Hidden();
        var people = new Dictionary<Person, Figure>();
        var asTwo = stage.In(twos);
        // Made without Child, so he has no Person and no apple can be given to him before the
        // swap.
        var peeker = asTwo.Figure("Pip", Pip.Feeling(Face.Sad), (250, -290), 1.25f);
        var bush = asTwo.Image("things/bush", (245, -215), 0.85f);
        Child(asTwo, "Mia", Mia, (-170, FeetY), 1.1f);
        Child(asTwo, "Max", Max, (80, FeetY), 1.1f);
        var asThree = stage.In(threes);
        Child(asThree, "Mia", Mia, (-225, FeetY), 1.1f);
        var pip = Child(asThree, "Pip", Pip.Feeling(Face.Happy), (5, FeetY), 1.25f);
        Child(asThree, "Max", Max, (230, FeetY), 1.1f);

        var blanket = stage.Image("blanket", BlanketAt, 0.95f);
        // Taken after the last Child call, because the array is fixed here; a child added later
        // would be out of the apples' reach.
        var reaches = people.Keys.Select(person => person.Node).ToArray();
        foreach (var (index, x) in AppleXs.Index())
        {
            var apple = stage.Image("food/apple", (x, BlanketAt.Y + 15), AppleSize, name: $"apple {index + 1}").Draggable();
            apple.Trigger(0.6f, reaches).InFront();
            var script = apple.Add(new Apple { game = game });
            script.onTurnedAway = full => stage.Say(people[full], "I've only got two hands!", Moves.ShakeHead);
            game.apples.Add(script);
        }

        // Both tiles must exist before either gets its Number, since each needs the other as
        // objTrigger.
        var (three, two) = (Tile(stage, "3"), Tile(stage, "2"));
        three.Trigger(1, two);
        two.Trigger(1, three);
        foreach (var (tile, other) in new[] { (three, two), (two, three) })
        {
            // On a swap, Number shows the node in apples and hides the one in persons, so these
            // take the group of three and the group of two.
            tile.Add(new Number
            {
                objTrigger = other,
                apples = threes,
                persons = twos,
                game = game,
                transPrAppleOrigin = stage.Scene,
                applesOrgin = game.apples,
            });
        }

        stage.Decoy(peeker.Node, remark: "Me too? I'm a child too!");
        stage.Decoy(bush, peeker, "Shh! I'm the third one.");
        stage.Decoy(blanket);
        threes.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Sparkle);
            stage.Say(pip, "Two each for three of us!", Moves.Jump);
        });
        stage.WhenWon(() =>
        {
            // The dictionary holds Mia and Max once for each group, so the filter leaves out the
            // figures of the hidden one.
            foreach (var child in people.Values.Where(child => child.Node.ActiveInHierarchy)) child.Play(Moves.Cheer);
            stage.Burst(pip.Node, "effects/heart", 8);
            TweenControl.GetInstance().DelayCall(pip.Node, AfterTheTick, () => stage.Say(pip, "Fair and square!", seconds: 4));
        });

        Figure Child(Stage group, string name, Character who, Vec2 feet, float scale)
        {
            var child = group.Figure(name, who, feet, scale);
            // A lazy query: the places are made when the spread below runs through it, and a
            // second pass would make them again. Left comes first, so it is points[0], which Apple
            // fills first.
            var hands = new[] { ("hand-left", -18f), ("hand-right", 18f) }
                .Select(hand => stage.In(child.Puppet.Joint(hand.Item1)).Group("(apple place)", (hand.Item2, -10)));
            // The hands rise with the figure's size: at scale 1.25 they are 170 above the feet,
            // before stature is counted.
            var reach = HandsOverFeet * scale * who.Stature;
            var area = group.Group($"{name}'s hands", feet + (0, reach + 20), (200, 170)).Trigger(1);
            people[area.Add(new Person { points = [.. hands] })] = child;
            return child;
        }
    }

    /// <summary>A wooden block over a number of the question, which can be dragged onto the other.</summary>
    static Node Tile(Stage stage, string digit)
    {
        // Looks for the digit with a space on each side, so the question must keep those spaces
        // around both numbers.
        var at = stage.InQuestion($" {digit} ").Center;
        var tile = Ui.Card(stage.Scene, $"tile {digit}", at, Vec2.All(TileSide), Palette.Yellow, 16).Node;
        stage.In(tile).Text(digit, Vec2.Zero, 48, Palette.Ink, name: "digit");
        return tile.InFront(2).With(new MoveTrigger());
    }
}
