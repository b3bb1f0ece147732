/*
 * Builds a shop where four balloons set the price of the bow that ties them. Dragging a balloon
 * parts its string end from the bunch's collider; Knot reports that to Baloon, which changes the
 * parent, the count and the price label. BowTTie then reads the label's text, and only "$0" wins.
 * The wares on the shelves are wrong picks that the seller turns down.
 */
namespace Level20;

/// <summary>
/// Gran wants anything with a bow. The only bow is on a bunch of balloons at a dollar each: let them all go and the bow costs
/// nothing, and it turns a boy into a present.
/// </summary>
[Template("LevelData/Level20")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// The distance from a balloon's centre to the end of its string. It both places the balloon
    /// and sets its collider, so the two stay in step.
    /// </summary>
    const float HalfBalloon = 130;

    static readonly Vec2 BowAt = (140, 10);
    /// <summary>
    /// The colour in the drawing that Recolor replaces.
    /// </summary>
    static readonly Color BalloonKey = Palette.Red;

    protected override void Build(Stage stage)
    {
        stage.Ask("Gran wants anything with a bow.\nYou have no money!",
            tip: "The $4 is for the balloons, a dollar each. Drag all four away from the bow, then click the bow.");
        var shop = stage.Backdrop("places/shop no-furniture no-lamps");
        stage.Images("things/shelf", 1.2f, (-175, 192), (-175, 22));
        stage.Image("stand", BowAt - (0, 175));
        var gran = stage.Figure("Gran", Cast.Grandmother, (-245, -425), 0.8f);
        var boy = stage.Figure("boy", Cast.Boy.Skin(Palette.SkinLight).Hair(Palette.Orange).Top(Palette.Green),
            (-55, -400), 0.9f);
        var seller = stage.Figure("seller", Cast.Rabbit, (248, -425), 0.85f);
        stage.Decoy(seller.Node, remark: "Balloons, a dollar each. The bow just holds them.");
        stage.Decoy(gran.Node, remark: "Anything with a bow on it, dear.");
        stage.Decoy(boy.Node, remark: "My pockets are full. Of holes.");
        var sign = stage.Decoy(Ui.Card(stage.Here, "sign", (262, -150), (140, 84), Palette.Paper, 12).Node.Tilted(4), seller,
            "Every balloon you take costs a dollar.");
        stage.In(sign).Image(stage.Art("things/balloon").Recolor(BalloonKey, Palette.Pink), (-38, 0), 0.26f, name: "one balloon");
        stage.In(sign).Text("= $1", (22, 0), 30);
        gran.Node.WhenShown(() => stage.Say(gran, "Anything with a bow on it, dear!", Moves.Nod, seconds: 3));

        // GamePlay deals the first four of this list among the places, so a fifth ware would not
        // be one of those dealt.
        var game = stage.Script(new GamePlay
        {
            listObjs =
            [
                Ware("food/cake", 6, (-250, 225)), Ware("things/teapot", 8, (-105, 225)),
                Ware("things/bonnet", 5, (-250, 55)), Ware("food/cheese", 2, (-105, 55)),
            ],
        });

        // Baloon writes this label while BowTTie and the seller's lines read it, so its text must
        // keep the form "$" and number. The 4 matches the four balloons tied below.
        var price = PriceTag(stage, 4, BowAt - (0, 100), 1.35f);
        price.Node.Name = "price";
        TieBalloons(stage, game, price, shop.Node);

        // The area takes the clicks and the ribbon is only the picture, so the ribbon can leave
        // the stand on a win.
        var bow = stage.Area("bow", BowAt, (130, 90));
        var ribbon = stage.Image("ribbon", BowAt);
        var bowTie = bow.Add(new BowTTie { textMoneyBallons = price });
        bow.OnClick(() => bowTie.ClickBowTie(bow));

        // The text is read at the moment of the mistake, so with one balloon gone the seller says
        // $3.
        stage.WhenWrong(() => stage.Say(seller, $"That's {price.Text}. A dollar a balloon!", Moves.ShakeHead));
        price.Node.When(() => price.Text == "$0", () => stage.Say(seller.Play(Moves.Shrug), "Just the bow, then?\nThat's free.",
            seconds: 3));
        stage.WhenWon(() =>
        {
            ribbon.JumpTo(boy.Node.ToWorld((0, boy.Node.Rect.Max.Y - 15)), 1, 1, 0.6f).Then(() =>
            {
                // Done on landing, so that the bow follows the boy's head when he cheers.
                ribbon.SetParent(boy.Puppet.Joint("head"));
                stage.Burst(gran.Node, "effects/heart");
                stage.Say(gran.Play(Moves.Love), "A grandson!\nJust what I wanted!", seconds: 4);
                boy.Play(Moves.Cheer);
            });
            seller.React(Moves.Shock);
        });

        Node Ware(string art, int dollars, Vec2 standsAt)
        {
            var ware = stage.Group(Path.GetFileName(art), standsAt);
            var picture = stage.In(ware).Image(art, scale: 0.72f);
            // Lifts the picture by half its height less 4, so that tall and short wares stand on
            // the same line: a height of 100 puts the centre at 46.
            picture.LocalPosition = (0, picture.Size.Y / 2 - 4);
            PriceTag(stage.In(ware), dollars, (0, -28));
            return ware.OnClick(() =>
            {
                Verdicts.Wrong(picture);
                stage.Say(seller, $"{dollars} dollars, and no bow on it.", Moves.ShakeHead);
            });
        }
    }

    static void TieBalloons(Stage stage, GamePlay game, Label price, Node shop)
    {
        // Both parents share one origin, so a balloon can change between them while it is moving.
        var loose = stage.Group("loose", BowAt);
        // With a knot's radius of 10, a balloon stays tied until its string end is 38 from the
        // centre.
        var bunch = stage.In(loose).Group("bunch").With(new CircleCollider { Radius = 28 });
        (float, Color)[] fan = [(33, Palette.Red), (-33, Palette.Green), (11, Palette.Yellow), (-11, Palette.Blue)];
        // The tilts are 22 degrees apart, and the outer pair is made first.
        foreach (var (tilt, color) in fan)
        {
            var balloon = stage.In(bunch).Image(stage.Art("things/balloon").Recolor(BalloonKey, color)).Tilted(tilt);
            // Moves the balloon along its own tilt, which brings its string end, at (0, -130), to
            // the middle of the bunch. It must come after the tilt, or the strings would not meet.
            balloon.Position = balloon.ToWorld((0, HalfBalloon));
            balloon.Add(new MObject { constrainToDragArea = true, dragArea = shop });
            balloon.Add(new CircleCollider { Radius = 10, Offset = (0, -HalfBalloon) }).TouchesOnly(bunch);
            // PriceTag returns the label, whose parent is the tag picture; hiding that hides both.
            // Baloon shows it when the balloon is untied, which plays the pop.
            var tag = PriceTag(stage.In(balloon), 1, (0, -20)).Node.Parent!.Hidden();
            tag.WhenShown(() => Sound.instance.Play(Sfx.Pop));
            var tie = new Baloon
            {
                gamePlay = loose,
                ballons = bunch,
                game = game,
                text = price,
                childMoney = tag,
                threshold = 0.5f,
            };
            balloon.With(tie, new Knot(tie));
        }
        // Comes after the loop because the children are listed here and now. A balloon let go
        // later leaves the bunch but stays in this list.
        bunch.Require<Collider>().TouchesOnly([.. bunch.Children]);
    }

    /// <summary>
    /// The text's offset and size are multiplied by the scale too: 1.35 gives 8.1 and 40.5. The
    /// label must stay a direct child of the tag, since TieBalloons hides the tag through it.
    /// </summary>
    static Label PriceTag(Stage stage, int dollars, Vec2 at, float scale = 1) =>
        stage.In(stage.Image("tag", at, scale)).Text($"${dollars}", (6 * scale, 0), 30 * scale);
}
