/*
 * Sets the den scene, in which the Lapt on the bear gives the verdict and the callbacks here
 * supply the show. While the bear snores, a looping breath and drifting z's run, and wrong ways of
 * moving the phone earn hints from the rabbit. Winning stops the breath and hides the emitter, and
 * 1.3 seconds later the same emitter comes back above the chick, who has taken up the snoring.
 */
namespace Level24;

/// <summary>Nothing wakes a bear in winter, but he only snores while he lies face up.</summary>
[Template("LevelData/Level24")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// The last key returns to the first key's scale of (1, 1), so the loop restarts after 1.8
    /// seconds without a jump.
    /// </summary>
    static readonly Clip Snore = new Clip("snore").Stretch("bear", (0, (1, 1)), (1.1f, (1.04f, 1.03f)), (1.8f, (1, 1))).Looped();

    protected override void Build(Stage stage)
    {
        stage.Ask("Nobody can sleep.\nStop that snoring!", tip: "He only snores lying face up. Hold Down to turn him face down.");
        stage.Backdrop("den");
        var bear = stage.Image("sleeper", (45, -25), name: "bear").With(new Lapt { img2 = stage.Art("sleeper face-down") });
        var snores = stage.In(stage.Framed()).Emitter("effects/zzz", (170, 170), perSecond: 1.3f);
        snores.Require<Particles>().Scale = (0.6f, 1.1f);
        var breathing = stage.Animator(Snore);
        stage.Script(new GamePlay());

        var chick = stage.Figure("chick", Cast.Chick.Feeling(Face.Dizzy), (-245, 30), 0.6f);
        var fox = stage.Figure("fox", Cast.Fox.Feeling(Face.Angry), (-230, -330), 0.82f);
        var rabbit = stage.Figure("rabbit", Cast.Rabbit.Feeling(Face.Sad), (250, -360), 0.72f);
        stage.Decoy(chick.Node, remark: "Me? I never make a peep.");
        stage.Decoy(fox.Node, remark: "Face up and snoring. Since November!");
        stage.Decoy(rabbit.Node, remark: "Try it with ears like mine.");
        stage.WhenWrong(() => stage.Say(rabbit, "Too heavy to roll!", Moves.ShakeHead));
        bear.When(() => Phone.Is(EnumAccention.TiltLeft) || Phone.Is(EnumAccention.TiltRight),
            () => Hint("Sideways is no better."));
        bear.When(() => Phone.Is(EnumAccention.TurnedFaceDown), () => Hint("On his head, but still face up."));
        bear.When(() => Phone.IsShaken, () => Hint("He would sleep through an earthquake."));

        stage.WhenWon(() =>
        {
            breathing.Enabled = false;
            snores.Hide();
            stage.Burst(bear, "effects/puff", sound: Sfx.Thud);
            stage.Say(rabbit.Play(Moves.Cheer), "Peace at last!");
            fox.Play(Moves.Sleep);
            chick.Play(Moves.Sleep).After(1.3f, () =>
            {
                // Moved while still hidden, so the z's do not show up beside the bear first.
                snores.LocalPosition = chick.Node.LocalPosition + (50, 170);
                snores.Show();
                Sound.instance.Play(Sfx.Murmur);
                stage.Say(chick, "SNOOOOORRRE!", seconds: 4);
                fox.Feel(Face.Shocked).Play(Moves.Shock);
                rabbit.Play(Moves.Cry);
            });
        });

        void Hint(string text)
        {
            // Winning disables the breathing, so a phone still moving afterwards cannot replace
            // the closing lines with a hint.
            if (breathing.Enabled) stage.Say(rabbit, text, Moves.Shrug);
        }
    }
}
