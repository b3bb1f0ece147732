/*
 * Sets out two choice cards and hands their outcomes to GamePlay. The snowman card leads to Win,
 * which triggers the Built clip; the skiing card shows the skiing group and plays SkiRun, whose
 * completion brings the fail overlay and a restart. The bonus button enables the Visit cutscene,
 * which calls back into GamePlay at 0.6 and 4 seconds to bring the visitor in and set her playing.
 * GamePlay tells finished clips apart by name, so the clips here take their names from its
 * constants.
 */
namespace OrlaMedia.Level38;

/// <summary>Santa has a day off, and the skis look like the fun. But his leg is in plaster: a snowman he can build sitting down.</summary>
[Template("LevelDataNew/Level38")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// The standing Santa and the skier share SantaStands, so the swap between them starts on the
    /// same spot. Cards is the middle of the pair: 102 to either side puts them at x 26 and 230.
    /// </summary>
    static readonly Vec2 SantaStands = (-160, -330), SnowmanAt = (150, -200), Cards = (128, -352);

    static Character Santa => Cast.Person.Wearing("beard", "hat:nightcap", "top:coat", "wrinkles", "flushed")
        .Hair(Cast.GreyHair).Top(Palette.Red).Hat(Palette.Red).Trousers(Palette.Red).Shoes(Palette.Night);

    static Character Visitor => Cast.Girl.Wearing("hat:beanie", "scarf").Top(Palette.Blue).Hat(Palette.Yellow);

    protected override void Build(Stage stage)
    {
        stage.Ask("Santa has a day off.\nPick his winter fun!",
            tip: "Look at his leg: it is in plaster, so skiing is out. Pick the snowman.");
        stage.HasPlayMore();
        stage.Backdrop("places/snow");

        var leaningSkis = stage.Image("skis", (-250, -220), 0.8f, "leaning skis").Tilted(70);
        var santa = stage.Figure("santa", Santa, SantaStands, 0.9f);
        stage.In(santa.Node).Image("leg-cast", (-24, -140), 0.9f, "plaster");
        santa.Hold(stage.Art("crutch"), 0.9f, grip: (0, 10));
        stage.Decoy(santa.Node, santa, "Ho ho... ouch! Mind the leg.");
        var bubble = stage.Bubble("A whole day off!\nWhat fun shall I have?", (-150, -10), "question bubble");

        var snowman = stage.Puppet("snowman", SnowmanAt, 0.95f);
        // The snowman waits in Unbuilt until a trigger named after Built fires. GamePlay fires the
        // name in nameAnimShow, so the two strings must stay equal, or the win would be reported
        // with no snowman built.
        snowman.Add(new Animator(Unbuilt, Built).OnTrigger(Built.Name, to: Built.Name));
        var skiing = stage.Group("skiing").Hidden();
        var skier = stage.In(skiing).Figure("santa on skis", Santa.Feeling(Face.Shocked), SantaStands, 0.9f).Play(Moves.Run);
        stage.In(skier.Node).Image("skis", (0, -205), 0.85f, "skis on");
        stage.In(skier.Node).Image("leg-cast", (-24, -140), 0.9f, "plaster on");
        var drift = stage.In(skiing).Group("snowdrift", (130, -300));
        // Its first child is handed over as the fail icon, so the order of its children matters.
        // The ski run lasts 2.4 seconds and GamePlay waits 2 more, so the overlay comes at about
        // 4.4, after the skier's speech, which runs from 1.9 to 3.9.
        var overlay = stage.FailOverlay();

        var visitor = stage.Figure("visitor", Visitor, (40, -330), 0.8f);
        // GamePlay plays these moves by its own names. The end of GirlArrives starts GirlWaits,
        // and the end of GirlPlays schedules the level's end, so GirlPlays must not loop.
        visitor.Learn(
            Moves.Jump.Named(GamePlay.GirlArrives),
            Moves.Wave.Named(GamePlay.GirlWaits),
            Moves.Laugh.Named(GamePlay.GirlPlays).Looped(false));
        visitor.Node.Hide();

        // The cards need callbacks into GamePlay, and GamePlay needs the cards' nodes, so the
        // variable is declared first and filled in below. The lambdas read it only when pressed; a
        // plain method reference on the cards would bind to null here.
        GamePlay game = null!;
        var ski = stage.ChoiceCard("Skiing", "crossed-skis", Cards - (102, 0), () => game.ShowLoseTruotTuyetAnim()).Node;
        var build = stage.ChoiceCard("Snowman", "snowman", Cards + (102, 0), () => game.Win()).Node;
        var bonus = stage.Group("bonus");
        game = stage.Script(new GamePlay
        {
            animator = stage.Cutscene(Visit(() => game.ShowGirld(), () => game.ShowEffectGirl(), visitor.Node)),
            objTalk_1 = bubble,
            loseOverlay = overlay,
            failIcon = overlay.Children[0],
            OngGiaNoel = santa.Node,
            NguoiTuyet = snowman,
            actionGame = [ski, build],
            skeletonAnimationGild = visitor.Skeleton,
            skeletonAnimationTruotTuyet = skiing.Add(new Skeleton(SkiRun(skier.Node, drift))),
            buttonShowMoreGift = bonus,
        });
        stage.In(bonus).Button("Who's coming?", (0, -385), width: 360, onClick: game.ShowWinChooseGirl);

        // GamePlay shows the skiing group but leaves the standing Santa and his skis alone, so
        // they are hidden here; otherwise two Santas would be on view at once.
        skiing.WhenShown(() =>
        {
            santa.Node.Hide();
            leaningSkis.Hide();
        });
        stage.WhenWon(() =>
        {
            stage.Say(santa.Play(Moves.Cheer), "A snowman! The perfect job for a sitting Santa.", seconds: 4);
            stage.Burst(snowman, "effects/sparkle", sound: Sfx.Sparkle);
        });
    }

    /// <summary>The snowman rises ball by ball; before that he is a patch of snow.</summary>
    static Clip Unbuilt => new Clip("unbuilt").Lasting(0.2f).Hide("base", 0).Hide("middle", 0).Hide("head", 0);

    /// <summary>
    /// The balls pop at 0, 0.4 and 0.8, so the head has appeared before GamePlay's one-second wait
    /// ends and the tick comes.
    /// </summary>
    static Clip Built => new Clip("ShowNguoiTuyet").Lasting(1.2f)
        .Pop("base", 0).Sounding(0, Sfx.Pop).Pop("middle", 0.4f).Sounding(0.4f, Sfx.Pop).Pop("head", 0.8f).Sounding(0.8f, Sfx.Pop);

    /// <summary>Down the hill, and head first into the drift.</summary>
    static Clip SkiRun(Node skier, Node drift) => new Clip(GamePlay.Skiing).Lasting(2.4f).Sounding(0, Sfx.Whoosh)
        .Move(skier.Name, 0, 1.2f, skier.LocalPosition + (230, 0))
        .Hop(skier.Name, 1.2f, 1.7f, skier.LocalPosition + (280, -40), height: 110).Rotate(skier.Name, 1.2f, 1.7f, 80)
        .Sounding(1.7f, Sfx.Thud).Bursting(1.7f, drift, "effects/puff")
        .Saying(1.9f, skier.Name, "My leg! Not again!", seconds: 2);

    /// <summary>The bonus: a girl sledges in for the snowman that has just gone.</summary>
    static Clip Visit(Action arrives, Action plays, Node visitor) => new Clip("visit").Lasting(5)
        .Call(0.6f, arrives)
        .Saying(1.2f, visitor, "Grandpa Santa? Where did my snowman go?", seconds: 2.6f)
        .Call(4, plays)
        .Saying(4.1f, visitor, "Never mind. SNOWBALL FIGHT!", seconds: 3)
        .Bursting(4.2f, visitor, "effects/sparkle");
}
