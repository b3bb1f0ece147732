/*
 * Lays out the station scene and hands it to the level's script. Build places the pictures and
 * figures first, then writes a closing clip that finds them again by their name strings, so a node
 * renamed in one place must be renamed in the other. The script receives the magnifier, its lens
 * node, the ladybird as target and the clip as its animator. The clip's last event, "departed",
 * calls WinGame, so the win comes after the train has gone.
 */
namespace OrlaMedia.Level48;

/// <summary>
/// The train waits at a red signal, and the guard will not blow his whistle. But the red light shines from the green lamp's
/// place and has spots: a ladybird is warming herself on the green lamp.
/// </summary>
[Template("LevelDataNew/Level48")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// Static fields are set in textual order, so these must stay above GreenLamp and Departed,
    /// which are computed from them.
    /// </summary>
    static readonly Vec2 TrainAt = (-95, 5), SignalAt = (250, 30), GlassRest = (170, -285);
    /// <summary>
    /// Sizes the signal and its red glow, and scales the lamp's offset too: 70 * 0.9 = 63 puts
    /// GreenLamp at (250, 93).
    /// </summary>
    const float SignalScale = 0.9f;

    /// <summary>The lit lamp, the lower one.</summary>
    static readonly Vec2 GreenLamp = SignalAt + (0, 70 * SignalScale);

    /// <summary>Well out of the picture, to the right.</summary>
    static readonly Vec2 Departed = TrainAt + (760, 0);

    /// <summary>
    /// The times are seconds into the closing clip. The train pulls out at 2.6, just after the
    /// ladybird's words end at 2.5, and the win waits until 5.6, when the guard's bubble (1.8 + 3.6
    /// = 5.4) is over.
    /// </summary>
    const float LadybirdScale = 0.75f, DepartAt = 2.6f, GoneAt = 5, EndAt = 5.6f;

    protected override void Build(Stage stage)
    {
        stage.Ask("The train won't leave.\nBlow the whistle!",
            tip: "The red light is where the green one should be, and it has spots. Look at it through the magnifier.");
        stage.Backdrop("places/station");
        var train = stage.Image("train", TrainAt, name: "train");
        var signal = stage.Image("signal", SignalAt, SignalScale, "signal");
        stage.Image("red-glow", GreenLamp, SignalScale, "red light").HiddenByLens();
        var ladybird = stage.Image("ladybird", GreenLamp, LadybirdScale, "ladybird").SeenOnlyThroughLens();
        // The clip swaps this copy in at the same spot, because the first ladybird shows through
        // the lens alone.
        var flying = stage.Image("ladybird", GreenLamp, LadybirdScale * 0.8f, "ladybird flying").Hidden();

        var guard = stage.Figure("guard", Cast.Man.Wearing("hat:cap", "moustache").Top(Palette.Night), (-215, -420), 0.9f)
            .Feel(Face.Worried);
        var traveller = stage.Figure("traveller", Cast.Grandmother.Top(Palette.Green), (-15, -430), 0.8f)
            .Play(Moves.Think).Mirror();
        stage.Decoy(guard.Node, guard, "Not on a red light!\nRules are rules.");
        stage.Decoy(traveller.Node, traveller, "I'll be late for\nmy sister's tea!");
        stage.Decoy(train, guard, "It won't budge\ntill it's green.");
        stage.Decoy(signal, traveller, "Red? It looked\ngreen a minute ago.");

        var magnifier = stage.Magnifier(GlassRest, scale: 1.1f, lensScale: GamePlay.HeldScale);

        var ending = new Clip("all aboard")
            .Hide("red light", 0).Hide("ladybird", 0).Show("ladybird flying", 0).Sounding(0, Sfx.Sparkle)
            .Hop("ladybird flying", 0.2f, 1.6f, GreenLamp + (-150, 190), height: 80)
            .Saying(0.3f, flying, "Sorry! It's the\nwarmest seat in town.", seconds: 2.2f)
            .Act("guard", 1.4f, Moves.Cheer.Feeling(Face.Happy)).Act("traveller", 1.4f, Moves.Wave.Feeling(Face.Happy))
            .Saying(1.8f, guard, "Green! All aboard!", seconds: 3.6f)
            .Sounding(DepartAt, Sfx.Whoosh)
            .Move("train", DepartAt, GoneAt, Departed, Ease.InQuad)
            .Event(EndAt, "departed");
        var level = stage.Script(new GamePlay
        {
            dragObject = magnifier,
            tranScan = magnifier.Node["lens"],
            target = ladybird,
            animator = stage.Cutscene(ending),
        });
        level.animator.OnEvent("departed", level.WinGame);
    }
}
