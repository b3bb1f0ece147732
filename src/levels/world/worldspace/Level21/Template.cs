/*
 * Builds a level in which a glove is slid along a washing line to a jar's lid. The lid and glove
 * triggers let Hand set isTrigger on the script, and letting go while it is set makes GamePlay
 * spin the lid and show the pickle out of smoke. The pickle's appearance then starts the cutscene
 * here and sends the gloves home.
 */
namespace OrlaMedia.Level21;

/// <summary>Muscle will not open the jar. He needs a hand, and two are hanging on the washing line.</summary>
[Template("LevelDataNew/Level21")]
sealed class Template : WorldTemplate
{
    /// <summary>How far a glove slides before the sailor notices.</summary>
    const float Nudge = 10;

    /// <summary>
    /// The jar, pickle, barrel and cutscene are all placed from this point, so moving it moves them
    /// together.
    /// </summary>
    static readonly Vec2 Lid = (115, 85);

    protected override void Build(Stage stage)
    {
        stage.Ask("He can't open the pickles.\nGive him a hand!",
            tip: "A rubber glove is a hand too. Slide one along the washing line to the lid, and let go.");
        stage.Backdrop("places/street no-sun no-lamp");
        stage.In(stage.Framed()).Image("washing", (0, 255));

        var sailor = Cast.Pirate.Without("eye-patch").Wearing("hat:beanie").Hat(Palette.Blue).Top(Palette.Night)
            .Feeling(Face.Angry);
        var man = stage.Figure("sailor", sailor, (-150, -415), 0.95f).Play(Moves.Angry);
        stage.Image("barrel", (Lid.X, -300));
        var jar = stage.Decoy(stage.Image("jar", Lid + (0, -145)), man, "Hnnngh! My fingers keep slipping.");
        var lid = stage.Decoy(stage.Image("lid", Lid), man, "Three days I've been at it.").Trigger(1);
        var pickle = stage.Image("pickle", Lid + (0, 25), name: "free pickle").Hidden();
        // Made last, the pickle would come after the jar and the lid; taking the jar's index puts
        // it at the jar's place among the siblings instead.
        pickle.SiblingIndex = jar.SiblingIndex;
        stage.Decoy(man.Node, man, "Not YOUR hand. Something with grip!");
        stage.Image("things/hammer", (275, -375), 0.65f).Tilted(-20).Carried()
            .Useless(() => stage.Say(man, "And have glass in my pickles?", Moves.Shock));

        var script = stage.Script(new GamePlay { transMilk = lid, objBottle = pickle });
        // There must be exactly two gloves: a press lists the ids of all hands, and Hand moves
        // only when that list holds 2. They have to be in dragObjects before GamePlay begins, as
        // it hooks their release then.
        foreach (var (id, x) in new[] { -265, -165 }.Index())
        {
            var glove = stage.Image("glove", (x, 135)).Trigger(1, touchesOnly: lid);
            glove.Require<Sprite>().FlipX = id == 0;
            script.dragObjects.Add(glove.Add(new Hand { gamePlay = script, id = id }));
            // The glove that starts at -265 sets this off beyond -275 or -255. The pickle test
            // keeps the hint from coming once the jar is open.
            glove.When(() => !pickle.Active && MathF.Abs(glove.LocalPosition.X - x) > Nudge,
                () => stage.Say(man, "Now that has grip! To the lid!", seconds: 1));
        }

        // The lid lands at 0.8 seconds, together with the thud and the raised hands. Its 372
        // degrees are one full turn and a tilt of 12.
        var opening = stage.Cutscene(new Clip("opening").Sounding(0, Sfx.Boing).Act("sailor", 0, Moves.Shock)
            .Hop("lid", 0, 0.8f, (-150, -35), height: 300).Resize("lid", 0, 0.8f, 0.8f).Rotate("lid", 0, 0.8f, 372)
            .Move("free pickle", 0, 0.4f, Lid + (0, 55), Ease.OutBack)
            .Sounding(0.8f, Sfx.Thud).Act("sailor", 0.8f, Moves.HandsUp.Feeling(Face.Shocked))
            .Saying(0.5f, pickle, "Shut that! There's a draught!", seconds: 4));
        pickle.WhenShown(() =>
        {
            opening.Enabled = true;
            // GamePlay has already made the hands ignore input, so no finger can pull against this
            // move.
            script.dragObjects.ForEach(hand => hand.Node.MoveTo(hand.PosBegin, 0.4f));
            stage.Burst(lid, "effects/drop", 12);
        });
    }
}
