namespace Level45;

/// <summary>
/// Nine cards hold four pairs and a pear, which makes the fifth when it is cut in two. The knife on its board, beside a pear it
/// has halved, and the dotted pear waiting in the fifth slot say so; the fox jeers at every miss, and the cut card falls apart.
/// </summary>
[Template("LevelData/Level45")]
sealed class Template : ScreenTemplate
{
    const float Pitch = 168, CutScale = 1.7f;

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
        var knife = stage.Image("knife", BoardAt + (0, 64), 0.72f).Tilted(-6);
        CutPear(stage, BoardAt + (2, -118), 0.66f, "halved pear");

        var game = stage.Script(new GamePlay { smallCard1 = Falling(stage, 1), smallCard2 = Falling(stage, -1) });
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
        // Face up, the dotted pear catches the knife's eye.
        var script = pear.Require<Card>();
        pear.When(() => game.remainCardNum <= 0 && script.IsFlipped, () => Tweens.Delay(0.3f, knife.Wobble, knife));
        pear.Add(new DragEvents { Ended = Coach });
        stage.WhenWon(() =>
        {
            Sound.instance.Play(Sfx.Whoosh);
            SweepThrough(knife);
            fox.Play(Moves.Shock);
            Tweens.Delay(0.75f, () =>
            {
                ghost.Destroy();
                var slot = slots[^1];
                CutPear(stage.In(slot), Vec2.Zero, 0.36f, "found");
                stage.Burst(slot, "effects/star", sound: Sfx.Sparkle);
                fox.Play(Moves.Dizzy);
                stage.Say(voice, "Two halves, one pair...\nOutfoxed!", seconds: 4);
            }, fox.Node);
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

    /// <summary>
    /// One half of the cut card, the top for a side of 1 and the bottom for -1. It shows where the whole card was, and falls
    /// away from the other once the knife is through.
    /// </summary>
    static Node Falling(Stage stage, int side)
    {
        var half = Half(stage, side == 1 ? "top half" : "bottom half", Middle, (170, 170), CutScale, side, (card, at) =>
        {
            var face = card.Image("card up", at);
            card.In(face).Image("pear", scale: MathF.Min(1, 150 / card.Art("pear").Size.X) * 0.92f);
            // The cut edge is inked like the rest of the card's outline.
            Ui.Card(card.Here, "cut", at, (164, 10), Palette.Ink, 0);
        }).Hidden();
        return half.WhenShown(() =>
        {
            Tweens.Sequence(half)
                .AppendPause(0.35f)
                .AppendCall(() => Sound.instance.Play(Sfx.Thud))
                .Append(half.MoveLocalTo(Middle + (side * -118, side * 10 - 92), 0.45f).Eased(Ease.OutBounce))
                .Join(half.TurnTo(side * 11, 0.45f))
                .Join(half.ScaleTo(1.25f, 0.45f));
        });
    }

    /// <summary>A pear cut across its middle, the halves drawn a little apart.</summary>
    static void CutPear(Stage stage, Vec2 at, float scale, string name)
    {
        var size = stage.Art("pear").Size;
        var pear = stage.Group(name, at);
        foreach (var side in (int[])[1, -1])
        {
            Half(stage.In(pear), "pear half", (side * -size.X * scale * 0.05f, side * size.Y * scale * 0.07f), size, scale, side,
                (half, middle) =>
                {
                    half.Image("pear", middle);
                    Ui.Card(half.Here, "cut", middle, (80, 10), Palette.Ink, 0);
                }).Tilted(side * 5);
        }
    }

    /// <summary>The top (side 1) or the bottom (side -1) of a picture that <paramref name="draw"/> makes about a point.</summary>
    static Node Half(Stage stage, string name, Vec2 middle, Vec2 size, float scale, int side, Action<Stage, Vec2> draw)
    {
        var half = stage.Group(name, middle + (0, side * size.Y * scale / 4), (size.X, size.Y / 2)).With(new RectClip());
        half.Scale = Vec2.All(scale);
        draw(stage.In(half), (0, -side * size.Y / 4));
        return half;
    }
}
