/*
 * Lays out two scenes, the race and the finish, and gives GamePlay a skeleton for each, made from
 * the clips below. The clips pace the level: a dropped fan sets a flag, and GamePlay moves on when
 * a clip of a known name completes, from becalmed to fan on to sailing, then over to the finish
 * scene, where the end of a cheering pass brings the win. After the video the giant fan leads from
 * cheering to the blown-away ending. Clips refer to nodes by the names given in Build, so the two
 * must agree.
 */
namespace V3.Level14;

/// <summary>
/// Regatta day on the park pond, and not a breath of wind: the boy's paper boat sits with its sail hanging. A desk fan behind
/// it makes a breeze of its own. After the video the groundskeeper's giant fan makes rather too much of one.
/// </summary>
[Template("LevelNewV3/Level14")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 BoatAt = (-105, -262), FinishAt = (150, -262), Stern = (-200, -250);
    static readonly Vec2 BoyAt = (-288, -430), GirlAt = (265, -430), FanRest = (225, 110);

    protected override void Build(Stage stage)
    {
        stage.Ask("Not a breath of wind!\nWin the boat race!",
            tip: "No one can blow that hard. Drag the fan from the bench behind the boy's boat.");
        stage.HasPlayMore();
        stage.Backdrop("places/park no-path no-lamp");
        stage.Image("pond", (0, -262), name: "pond");
        stage.Image("things/stool", FanRest + (0, -110), 0.8f, "bench");

        var race = stage.Group("race");
        var here = stage.In(race);
        var boy = here.Figure("boy", Boy, BoyAt, 0.75f).Play(Moves.Think);
        here.Figure("girl", Cast.Girl.Wearing("hat:sun").Top(Palette.Yellow), GirlAt, 0.75f).Play(Moves.Wave);
        here.Image("flag", FinishAt + (105, 40), 0.7f, "finish flag");
        var boat = here.Image("boat", BoatAt, 0.8f, "boat");
        // Stands in for the dragged fan, which GamePlay hides at the drop; the FanOn clip shows it
        // at its first moment.
        here.Puppet("fan", BoatAt + (-92, -2), 0.45f, "breeze").Hidden();
        stage.Decoy(boat, boy, "Sail, boat! Come on...\nnot even a puff.");
        stage.Decoy(boy.Node, boy, "I've blown till I'm dizzy.\nWe need a real wind!");

        var finish = stage.Group("at the finish").Hidden();
        var there = stage.In(finish);
        there.Figure("winner", Boy.Feeling(Face.Laughing), (125, -440), 0.75f);
        there.Figure("runner-up", Cast.Girl.Wearing("hat:sun").Top(Palette.Yellow), GirlAt, 0.75f);
        // This is (60, -262), the very point where the Sails clip leaves the first boat, so the
        // change of scene shows no jump.
        there.Image("boat full", FinishAt + (-90, 0), 0.8f, "boat home");
        there.Image("flag", FinishAt + (105, 40), 0.7f, "flag");
        there.Puppet("fan", Stern + (-30, 40), 1.2f, "gale").Hidden();

        var fan = stage.Puppet("fan", FanRest, 0.6f, "fan").Carried();
        var giantFan = stage.Puppet("fan", FanRest + (0, 30), 0.95f, "giant fan").Tinted(Palette.Orange).Hidden().Carried();
        // The drop place belongs to neither scene, so it serves both fans, even after the race
        // group has been hidden.
        var spot = stage.Group("behind the boat", Stern);

        stage.Script(new GamePlay
        {
            dragObject = fan,
            dragObject2 = giantFan,
            target = spot,
            skeletonAnimationlevel1 = here.Skeleton(Becalmed, FanOn, Sails),
            skeletonAnimationlevel2 = there.Skeleton(Cheering, BlownAway),
        });
    }

    static Character Boy => Cast.Boy.Wearing("hat:cap").Top(Palette.Red);

    /// <summary>
    /// Looped because the drop is acted on when a pass completes: a fan dropped 0.4 s into a pass
    /// starts to blow 1.2 s later.
    /// </summary>
    static Clip Becalmed => new Clip(GamePlay.Waiting).Lasting(1.6f).Looped()
        .Shift("boat", (0, (0, 0)), (0.8f, (0, -6)), (1.6f, (0, 0)));

    static Clip FanOn => new Clip(GamePlay.Blowing).Lasting(1.2f)
        .Show("breeze", 0).Rotate("blades", 0, 1.2f, -1080, Ease.Linear).Look("boat", 0.5f, "full").Sounding(0, Sfx.Whoosh)
        .Act("boy", 0.3f, Moves.Shock);

    /// <summary>
    /// The boat arrives at 2 s, 0.2 s before the clip's end swaps the scenes. The blades turn about
    /// 909 a second, close to the 900 of FanOn, so their speed seems unbroken.
    /// </summary>
    static Clip Sails => new Clip(GamePlay.Sailing).Lasting(2.2f)
        .Rotate("blades", 0, 2.2f, -2000, Ease.Linear).Move("boat", 0, 2, FinishAt + (-90, 0))
        .Act("boy", 0.2f, Moves.Cheer).Saying(0.2f, "boy", "Go, go, GO!", seconds: 1.8f);

    /// <summary>
    /// Has to keep looping after the win, since the end of a later pass is what starts BlownAway
    /// once the giant fan is in.
    /// </summary>
    static Clip Cheering => new Clip(GamePlay.Finish).Lasting(2.4f).Looped()
        .Act("winner", 0, Moves.Cheer).Act("runner-up", 0, Moves.Laugh)
        .Saying(0.1f, "runner-up", "First past the flag!\nWhat a breeze!", seconds: 2.2f);

    /// <summary>
    /// Plays once; its completion ends the bonus, so the last line, from 1.4 s for 1.8 s, just fits
    /// the 3.2 s.
    /// </summary>
    static Clip BlownAway => new Clip(GamePlay.Blown).Lasting(3.2f)
        .Show("gale", 0).Rotate("blades", 0, 3.2f, -5000, Ease.Linear).Sounding(0, Sfx.Whoosh)
        .Act("winner", 0.3f, Moves.Shock).Act("runner-up", 0.3f, Moves.Shock)
        .Move("boat home", 0.4f, 1.6f, FinishAt + (420, 160)).Rotate("boat home", 0.4f, 1.6f, -200)
        .Move("flag", 0.8f, 1.8f, FinishAt + (460, 260)).Rotate("flag", 0.8f, 1.8f, -300)
        .Saying(1.4f, "winner", "Too much wind!\nMy boat's gone to sea!", seconds: 1.8f);
}
