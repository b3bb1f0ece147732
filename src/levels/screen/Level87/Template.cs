/*
 * Sets up two fencers, three jars and a horseshoe, and hands Magnet the nodes it needs to disarm
 * them. Letting the shoe go on the jam makes Magnet destroy the jar, which the condition in Build
 * takes as the cue to end the quarrel. Magnet then lifts the shoe, shows the field, pulls in the
 * swords that Duellist returned, and calls back to start the dance before it gives the verdict.
 * The wrong jars go through JudgeTheColour, which merely draws a remark from the owl.
 */
namespace Level87;

/// <summary>As every cartoon knows, a magnet is a horseshoe painted red. Strawberry jam will do for paint.</summary>
[Template("LevelData/Level87")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 OverTheGate = (0, 280);

    static readonly Character Count = Cast.Man.Wearing("hat:cowboy", "top:tunic", "cape", "moustache").Top(Palette.Blue);
    static readonly Character Countess = Cast.Woman.Wearing("hat:pirate", "top:tunic", "cape").Cape(Palette.Green);

    protected override void Build(Stage stage)
    {
        stage.Ask("A duel over the last jam!\nTake their swords away",
            tip: "Dip the horseshoe over the gate in the red jam to make a magnet.");
        stage.Backdrop("castle-yard");
        var owl = stage.Figure("owl", Cast.Owl, (255, 188), 0.5f);
        var (count, leftSword) = Duellist(stage, "count", Count, side: -1);
        var (countess, rightSword) = Duellist(stage, "countess", Countess, side: 1);
        stage.Decoy(count.Node, remark: "Stop? She started it!");
        stage.Decoy(countess.Node, remark: "Not while I have a sword!");
        stage.Decoy(owl.Node, remark: "Those swords are iron, you know.");

        stage.Image("bench", (0, -408));
        var mustard = stage.Decoy(stage.Image("jar mustard", (-160, -335), name: "mustard"), remark: "Mustard. Nobody wants it.");
        // Magnet takes whatever collider it meets as the red thing and destroys it, so of the
        // three jars just this one is made a trigger.
        var jam = stage.Decoy(stage.Image("jar jam", (0, -335), name: "jam"), remark: "Sticky, and very red.").Trigger();
        var pickles = stage.Decoy(stage.Image("jar pickles", (160, -335), name: "pickles"), remark: "Only pickles.");

        // Stays hidden until Magnet has risen and shows it, which is also what plays the whoosh.
        var field = stage.Image("field", OverTheGate - (0, 165)).Hidden().WhenShown(() => Sound.instance.Play(Sfx.Whoosh));
        var shoe = stage.Image("horseshoe", (0, 235)).Trigger(0.8f, jam);
        shoe.Add(new MoveTrigger { isComeBack = true, onEndDrag = JudgeTheColour });
        // The poles are children of the shoe, so they rise and turn with it; Magnet reads their
        // places after the flight, when it pulls the swords in.
        shoe.Add(new Magnet
        {
            namcham = stage.Art("magnet"),
            pointNamChamNeedMove = stage.Group("(aloft)", OverTheGate),
            transPr = stage.Group("(front)"),
            set = field,
            guomLeft = leftSword,
            guomRight = rightSword,
            guomLeftInNamCham = stage.In(shoe).Group("(left pole)", (-135, -205)).Tilted(-32),
            guomRightInNamCham = stage.In(shoe).Group("(right pole)", (135, -205)).Tilted(32),
            changeSprite = () =>
            {
                // Runs when the swords' flight time is up. They belong to the magnet by then, so
                // the dancing arms do not carry them along.
                count.Play(Moves.Dance);
                countess.Play(Moves.Dance);
                stage.Say(countess, "Er... shall we dance?", seconds: 4);
            },
        });

        // The talk has a node of its own so that it can be hidden without touching the speakers.
        // The last line comes at 9 of 14, which leaves 5.8 before the first is heard again.
        var talk = stage.Group("(talk)").With(new Animator(new Clip("quarrel").Lasting(14).Looped()
            .Saying(0.8f, count.Node, "The last jam is mine!")
            .Saying(4, countess.Node, "Never! On guard!")
            .Saying(9, owl, "Oh, for a magnet...", Moves.ShakeHead)));
        // The jam is destroyed at the moment of release, so this plays before the magnet rises.
        // Hush clears the line still on show, which hiding the talk alone may leave.
        shoe.When(() => !jam.IsAlive, () =>
        {
            talk.Hide();
            stage.Hush();
            stage.Burst(shoe, "effects/sparkle", sound: Sfx.Splash);
            count.Feel(Face.Shocked);
            countess.Feel(Face.Shocked);
        });

        // Tests the middle of the shoe, not its edge, against each jar's box; let go anywhere
        // else, it draws no remark.
        void JudgeTheColour()
        {
            if (mustard.WorldRect.Contains(shoe.Position)) stage.Say(owl, "Whoever saw a yellow one?", Moves.ShakeHead);
            if (pickles.WorldRect.Contains(shoe.Position)) stage.Say(owl, "Right shape, wrong colour.", Moves.ShakeHead);
        }
    }

    /// <param name="side">-1 on the left of the yard, 1 on the right.</param>
    static (Figure Who, Node Sword) Duellist(Stage stage, string name, Character who, int side)
    {
        // This choice must agree with leftHand in the Hold call below, or the arm that swings
        // would not be the one with the sword.
        var (swordArm, freeArm) = side < 0 ? ("arm-right", "arm-left") : ("arm-left", "arm-right");
        // Multiplying by side mirrors one clip for both: the count's sword arm swings from 58 to
        // 84 and his body shifts 18 to the right, while the countess has -58 to -84 and 18 to the
        // left, so each lunges at the other.
        var fence = new Clip("fence").Looped()
            .Turn(swordArm, (0, -58 * side), (0.3f, -84 * side), (0.6f, -58 * side))
            .Turn(freeArm, (0, 125 * side), (0.3f, 140 * side), (0.6f, 125 * side))
            .Shift("body", (0, (0, 0)), (0.3f, (-18 * side, 0)), (0.6f, (0, 0)));
        var figure = stage.Figure(name, who.Feeling(Face.Angry), (215 * side, -265), 0.8f).Play(fence);
        var sword = figure.Hold(stage.Art("sword"), grip: (0, -95), leftHand: side > 0, upright: false);
        return (figure, sword.Tilted(118 * side));
    }
}
