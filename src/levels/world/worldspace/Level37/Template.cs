/*
 * Lays out the frozen lake and wires it to GamePlay in one Build call. Once the skate has rubbed
 * the frost away, GamePlay enables the cutscene made here, and that clip's closing event calls
 * back into WinGame. The clip finds the line, sandwich, fish and fisherman by the names they are
 * placed under, so a node renamed in one place must be renamed in the other.
 */
namespace OrlaMedia.Level37;

/// <summary>
/// Not a fish comes to the fisherman's hole, because the fish are fishing too, through a hole of their own under the frost;
/// their line has been tugging at his sandwich all along.
/// </summary>
[Template("LevelDataNew/Level37")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Patch = (-160, -330);
    static readonly Vec2 Lunch = (45, -395);

    /// <summary>Where their line comes up through the ice, at the edge of the patch.</summary>
    static readonly Vec2 TheirHole = (-40, -330);

    /// <summary>
    /// The last speech starts at 2.6 and stays 1.6 seconds, which makes 4.2. Both the clip's length
    /// and its closing event use this value, so the win waits until that speech is over.
    /// </summary>
    const float EndingLength = 4.2f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Not a nibble all day.\nWhere are the fish?",
            tip: "A fishing line comes out of the frost. Skate over the frosty patch until you can see through the ice.");
        stage.Backdrop("evening-lake");
        stage.Image("frozen-lake", (0, -300));
        var hole = stage.Image("ice-hole", (135, -345), name: "his hole");
        var fisherman = stage.Figure("fisherman",
            Cast.Man.Wearing("hat:beanie", "beard", "scarf").Hat(Palette.Red).Top(Palette.Blue).Feeling(Face.Sad), (245, -330), 0.85f)
            .Mirror();
        fisherman.Hold(stage.Art("rod"), grip: (-20, 10), upright: false);
        var bucket = stage.Image("things/bucket", (265, -420), 0.6f);

        stage.Image("clear-ice", Patch, 0.85f);
        stage.Image("angler-fish", TheirHole + (-82, -12), 0.75f, "fish");
        stage.Image("their-hole", TheirHole + (4, 22), name: "their hole");
        // Halfway between the line's two ends: (-40, -330) and (45, -395) average to (2.5,
        // -362.5), and the offset raises that to (2.5, -352.5). Moving either end shifts the
        // picture but does not stretch it.
        var line = stage.Image("fishing-line", (TheirHole + Lunch) / 2 + (0, 10), name: "line");
        var sandwich = stage.Image("sandwich", Lunch, 1.3f);
        stage.In(sandwich).Animator(new Clip("tug").Lasting(1.8f).Looped().Turn("", (0, 0), (0.1f, -9), (0.2f, 0), (0.3f, -9), (0.4f, 0)));
        var frost = stage.Image("frost", Patch, 0.85f);

        stage.Decoy(hole, fisherman, "Not a nibble.\nNot one!");
        stage.Decoy(bucket, fisherman, "Empty, as ever.");
        stage.Decoy(fisherman.Node, fisherman, "The fish must\nall be asleep.");
        stage.Decoy(frost, fisherman, "Just frost.\nToo thick to see through.");
        stage.Decoy(sandwich, fisherman, "My lunch keeps\nwriggling. Odd.");
        var skate = stage.Image("skate", (-245, -150), 0.8f).Carried();

        // The sandwich arrives at 1.2 and vanishes at 1.3, the moment shared by the drops, the
        // splash and the fisherman's shock, so these times have to move together.
        var ending = new Clip("ending").Lasting(EndingLength)
            .Hide("line", 0.2f).Move("sandwich", 0.2f, 1.2f, TheirHole).Hide("sandwich", 1.3f)
            .Bursting(1.3f, hole, "effects/drop", 6).Sounding(1.3f, Sfx.Splash).Act("fisherman", 1.3f, Moves.Shock)
            .Saying(1.5f, "fish", "A bite at last!", seconds: 2.4f)
            .Saying(2.6f, fisherman, "Hey! That was\nmy lunch!", Moves.Angry, seconds: 1.6f)
            .Event(EndingLength, "ended");
        var game = stage.Script(new GamePlay { scratch = stage.Rub(frost, skate, brush: 58), animator = stage.Cutscene(ending) });
        game.animator.OnEvent("ended", game.WinGame);
    }
}
