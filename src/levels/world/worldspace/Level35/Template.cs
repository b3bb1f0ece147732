/*
 * Lays out a meadow with a mud-covered girl and wires the rain cloud to rub the mud away. The rub
 * drives the GamePlay script, whose Reveal hides the last drips and fires the "win" trigger; the
 * animator made here answers it with the closing clip. The other children, the teacher and the
 * cloth only give spoken hints.
 */
namespace OrlaMedia.Level35;

/// <summary>
/// The only yellow coat in sight is on a boy. The girl in question went puddle jumping, and now nobody can tell what she
/// wears; a little rain cloud washes her clean, and she wants to do it all again.
/// </summary>
[Template("LevelDataNew/Level35")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Feet = (10, -385);

    protected override void Build(Stage stage)
    {
        stage.Ask("Find the girl in\nthe yellow raincoat!",
            tip: "Nobody can tell what colour the muddy one wears. Drag the rain cloud over her until she is clean.");
        stage.Backdrop("places/meadow");
        var puddle = stage.Image("mud-puddle", (10, -415));

        var tilly = stage.Figure("tilly", Cast.Girl.Wearing("top:coat", "hat:sun").Top(Palette.Yellow).Hat(Palette.Yellow), Feet, 0.8f);
        var mud = stage.Image("mud", (10, -243), 0.9f);
        // The drips vanish where the cloud has rubbed, and Reveal hides whatever is left of them,
        // as the script's scum.
        var drips = stage.Image("mud-drips", (10, -240), 0.9f).HiddenByLens();

        var teacher = stage.Figure("teacher", Cast.Teacher.Feeling(Face.Worried), (210, -300), 0.95f).Mirror();
        var sam = stage.Figure("sam", Cast.Boy.Wearing("top:coat").Top(Palette.Yellow).Feeling(Face.Happy), (-215, -285), 0.85f);
        var ada = stage.Figure("ada", Cast.Girl.Wearing("top:coat").Top(Palette.Blue).Skin(Palette.SkinDark).Hair(Cast.BlackHair),
            (-120, -215), 0.75f);
        stage.Decoy(sam.Node, sam, "I'm Sam. And I'm\nnot a girl!");
        stage.Decoy(ada.Node, ada, "Mine's blue, silly!");
        stage.Decoy(teacher.Node, teacher, "Tilly's coat is yellow.\nWhere can she be?");
        stage.Decoy(mud, tilly, "Blub!");
        stage.Decoy(puddle, teacher, "Nobody is to go\nin that puddle!");
        stage.Image("things/cloth", (245, -405), 0.8f).Carried()
            .Useless(() => stage.Say(teacher, "A hanky won't do.\nIt's mud from top to toe!", Moves.Shrug));
        var cloud = stage.Image("rain-cloud", (-185, 130), 0.9f).Carried();

        // The clip's name has to stay "win", the trigger that Reveal sets, and the names given to
        // Act are those of the figures above. The teacher's bubble runs from 0.3 s to 1.7 s, so
        // the girl's answer at 1.8 s does not overlap it.
        var clean = new Clip("win").Sounding(0, Sfx.Splash).Act("tilly", 0, Moves.Jump)
            .Saying(0.3f, teacher, "There you are!", seconds: 1.4f)
            .Act("tilly", 0.8f, Moves.Cheer).Act("teacher", 1.8f, Moves.Shock)
            .Saying(1.8f, tilly, "A shower! Now\nthe puddle again!", seconds: 4);
        // The animator rests in Still until the trigger comes, so nobody jumps or speaks while
        // there is mud to rub.
        stage.Script(new GamePlay { scratch = stage.Rub(mud, cloud), grilAnim = stage.Animator(Animator.Still, clean), scum = drips });
    }
}
