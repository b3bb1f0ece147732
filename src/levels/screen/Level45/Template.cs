namespace Level45;

/// <summary>
/// Nine cards hold four pairs and a pear, which makes the fifth when it is cut in two. The knife on its board and the dotted
/// pear waiting in the fifth slot say so; the fox jeers at every miss.
/// </summary>
[Template("LevelData/Level45")]
sealed class Template : ScreenTemplate
{
    const float Pitch = 168;

    static readonly Vec2 Middle = (-52, -152), BoardAt = (266, -150);

    static readonly string[] Jeers = ["Ha! Not a pair.", "Keep looking, friend.", "My memory is better than yours.", "Wrong again!"];
    static readonly string[] Paired = ["food/apple", "food/cheese", "food/carrot", "food/cake"];

    protected override void Build(Stage stage)
    {
        stage.Ask("Find five pairs",
            tip: "Match four pairs. Then turn the last card up and cut it like the knife would: drag across it along the dots, from left to right.");
        stage.Backdrop("card-room");
        var fox = stage.Figure("fox", Cast.Fox.Feeling(Face.Sly), (-235, 125), 0.85f);
        stage.In(stage.Framed()).Image("baize", (0, -143));
        var voice = stage.Group("voice", (-100, 255));
        fox.Node.OnClick(() => stage.Say(voice, "Nine cards, five pairs. Would I cheat?"));
        var slots = Enumerable.Range(0, 5)
            .Select(index => Ui.Card(stage.Here, "slot", (-85 + 90 * index, 212), Vec2.All(80), Palette.Paper, 16).Node).ToList();
        // The fifth pair is promised by a pear with a cut drawn across it.
        var ghost = stage.In(slots[^1]).Image("pear dotted", scale: 0.42f, name: "ghost");
        ghost.Opacity = 0.45f;
        ghost.Touchable = false;

        stage.Image("board", BoardAt);
        var knife = stage.Image("knife", BoardAt + (-2, 10)).Tilted(-6);

        var game = stage.Script(new GamePlay { smallCard1 = SmallCard(stage, -1), smallCard2 = SmallCard(stage, 1) });
        List<Vec2> places = [.. Enumerable.Range(0, 9).Select(index => Middle + new Vec2(index % 3 - 1, index / 3 - 1) * Pitch)];
        List<Node> dealt = [];
        foreach (var (id, food) in Paired.Index())
        {
            var card = Deal(stage, game, id, food, Dice.Draw(places));
            dealt.AddRange([card, Deal(stage, game, id, food, Dice.Draw(places))]);
            stage.Root.When(() => !card.Active, () => Score(food));
        }
        var pear = Deal(stage, game, Paired.Length, "pear dotted", places[0]);
        var cards = dealt.Append(pear).Select(card => card.Require<Card>()).ToList();
        JeerAtMisses();
        knife.OnClick(() =>
        {
            SweepThrough(knife);
            var remark = game.remainCardNum > 0 ? "No knives at my table! Cards first." : "Not a stab. A slice, along the dots!";
            stage.Say(voice, remark, 3);
        });
        pear.Add(new HorizontalSwipeDetector { gamePlay = game, swipeThreshold = 0.7f });

        // A cut is begun beside the card as often as on it.
        var margin = stage.In(pear).Area("margin", Vec2.Zero, (370, 200)).Hidden();
        pear.When(() => game.remainCardNum <= 0, () =>
        {
            margin.Show();
            pear.MoveLocalTo(Middle, 0.5f);
            pear.ScaleTo(1.7f, 0.5f);
            fox.React(Moves.Laugh);
            stage.Say(voice, "One card left. Care to cut the deck?", 3);
        });
        pear.Add(new DragEvents { Ended = Coach });
        stage.WhenWon(() =>
        {
            Sound.instance.Play(Sfx.Whoosh);
            ghost.Destroy();
            Score("pear");
            stage.Burst(pear.Parent!, "effects/star", sound: Sfx.Sparkle);
            SweepThrough(knife);
            fox.Play(Moves.Dizzy);
            stage.Say(voice, "A pair of pears! Outfoxed!", seconds: 4);
        });

        void Coach(Pointer finger)
        {
            var wentLeft = finger.Position.X < finger.PressPosition.X;
            if (wentLeft && margin.Active && pear.Active) stage.Say(voice, "Against the grain! Left to right.");
        }

        // Two cards went up and came down again, and the pair count is as it was: the fox enjoys that.
        void JeerAtMisses()
        {
            var (jeers, before) = (0, 0);
            int Up() => cards.Count(card => card.Node.Active && card.IsFlipped);
            stage.Root.When(() => Up() == 2, () => before = game.remainCardNum);
            stage.Root.When(() => Up() == 0, () =>
            {
                if (before != game.remainCardNum || before == 0) return;
                fox.React(Moves.Laugh);
                stage.Say(voice, Jeers[jeers++ % Jeers.Length], 2);
            });
        }

        void Score(Drawing food)
        {
            var slot = slots.First(slot => slot.Find("found") is null);
            stage.In(slot).Image(food, scale: 66 / stage.Art(food).Size.X, name: "found");
            stage.Burst(slot, "effects/sparkle", 6, sound: Sfx.Sparkle);
        }
    }

    static Node Deal(Stage stage, GamePlay game, int id, Drawing food, Vec2 at)
    {
        var card = stage.Image("card", at, 0.92f);
        var face = stage.In(card).Image(food, name: "face").Hidden();
        face.Scale = Vec2.All(MathF.Min(1, 150 / face.Size.X) * 0.92f);
        var script = card.Add(new Card { Id = id, cardImage = face, cardSprite = stage.Art(food), gamePlay = game });
        face.WhenShown(() =>
        {
            card.ShowVariant("up");
            Sound.instance.Play(Sfx.Pop);
            Tweens.Value(0, card.Scale.Y, 0.15f, script.SetXLocalScale, card);
        });
        return card.When(() => !script.IsFlipped, () => card.HideVariant("up"));
    }

    /// <summary>The knife flies through where the pear was, along its dots, and goes back to its board.</summary>
    static void SweepThrough(Node knife)
    {
        var home = knife.LocalPosition;
        knife.InFront(3);
        Tweens.Sequence(knife)
            .Append(knife.MoveLocalTo(Middle + (-250, 0), 0.15f))
            .Join(knife.TurnTo(-90, 0.15f))
            .Append(knife.MoveLocalTo(Middle + (250, 0), 0.25f).Eased(Ease.Linear))
            .AppendPause(0.2f)
            .Append(knife.MoveLocalTo(home, 0.4f))
            .Join(knife.TurnTo(-6, 0.4f));
    }

    static Node SmallCard(Stage stage, int side)
    {
        var card = stage.Image("card up", Middle + (0, side * 60), name: "small card").Hidden();
        stage.In(card).Image("pear", scale: 0.9f);
        return card.WhenShown(() =>
        {
            card.MoveLocalTo(Middle + (side * 170, 0), 0.5f).Eased(Ease.OutBack);
            card.TurnTo(side * -10, 0.5f);
        });
    }
}
