/*
 * Builds three scenes on the same spot, the players, the close-up contest and the results, and
 * hands them to GamePlay, which shows one at a time. The contest and the results start hidden. The
 * clips carry the names GamePlay listens for, and their lengths set the pace of a bout, since
 * GamePlay moves on when a clip completes. The sign buttons call straight into the script.
 */
namespace V3.Level10;

/// <summary>
/// Rock, paper, scissors for the cup against the school champion. She reads his first sign, whatever it is, and the loser is
/// blown off his feet; he takes the second bout, and after the play-more videos the two go on.
/// </summary>
[Template("LevelNewV3/Level10")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// Shared by the opening scene and the four falls, so the players do not jump when one scene
    /// replaces another.
    /// </summary>
    static readonly Vec2 BoyAt = (-175, -400), GirlAt = (175, -400);
    const float Scale = 0.95f;

    static readonly Character Boy = Cast.Boy.Wearing("hat:cap").Hat(Palette.Blue);
    static readonly Character Champion = Cast.Girl.Wearing("hair:ponytail", "top:tee").Hair(Cast.BlackHair).Top(Palette.Violet);

    protected override void Build(Stage stage)
    {
        stage.Ask("Beat the champion at\nrock, paper, scissors!",
            tip: "She reads your first sign, whatever it is. Just pick a sign, and pick again.");
        stage.HasPlayMore();
        stage.Backdrop("places/classroom");
        var cup = stage.Image("ui/trophy", (0, -330), 1.8f, name: "cup");

        // The order must match GamePlay's Scissors, Rock and Paper indices, because both art lists
        // are filled from this array.
        Art[] signs = [stage.Art("scissors"), stage.Art("rock"), stage.Art("paper")];

        // Both players, fists going.
        var start = stage.Group("start");
        var place = stage.In(start);
        place.Figure("boy", Boy.Feeling(Face.Thinking), BoyAt, Scale);
        place.Figure("girl", Champion.Feeling(Face.Sly), GirlAt, Scale).Mirror();
        // Both signs start as hidden scissors; Choose swaps the art before the showing clip pops
        // them up.
        var boySign = place.Image("scissors", BoyAt + (60, 300), name: "his sign").Hidden().Require<Sprite>();
        var girlSign = place.Image("scissors", GirlAt + (-60, 300), name: "her sign").Hidden().Require<Sprite>();
        // From choice to contest takes the rest of the waiting clip, then 1.2 seconds of showing
        // and 0.8 of laughing. Only the winner laughs, so those two clips pass no shared move.
        var startClips = place.Skeleton(
            Both(GamePlay.Waiting, 1.2f, Moves.Nod).Looped(),
            Both(GamePlay.Showing, 1.2f, Moves.Point).Pop("his sign", 0).Pop("her sign", 0),
            Both(GamePlay.GirlAhead, 0.8f, null).Act("girl", 0, Moves.Laugh),
            Both(GamePlay.BoyAhead, 0.8f, null).Act("boy", 0, Moves.Laugh));

        // The contest, close up.
        var contest = stage.Group("contest").Hidden();
        var hers = CloseUp(stage, contest, "her close-up", "She wins!", Palette.Violet);
        var his = CloseUp(stage, contest, "his close-up", "He wins!", Palette.Blue);
        var (hisBig, herBig) = (stage.In(contest).Image("scissors", (-110, -60), 1.3f, name: "his big sign").Require<Sprite>(),
            stage.In(contest).Image("scissors", (110, -60), 1.3f, name: "her big sign").Require<Sprite>());
        // The four clips look alike and differ only in name, which GamePlay picks by bout and
        // checks on completion.
        var contestClips = stage.In(contest).Skeleton(Clash(GamePlay.ContestBout1), Clash(GamePlay.ContestBout2),
            Clash(GamePlay.ContestBout3), Clash(GamePlay.ContestBout4));

        // Whoever loses is blown off his or her feet.
        var results = stage.Group("results").Hidden();
        // Each fall has its own hidden group and skeleton; GamePlay shows one and hides the other
        // three.
        var boyBlown = Blown(stage, results, "boy blown", isBoy: true, GamePlay.BoyFlies);
        var boyBlownAgain = Blown(stage, results, "boy blown again", isBoy: true, GamePlay.BoyFliesAgain);
        var girlBlown = Blown(stage, results, "girl blown", isBoy: false, GamePlay.GirlFlies);
        var girlBlownAgain = Blown(stage, results, "girl blown again", isBoy: false, GamePlay.GirlFliesAgain);

        // The group is made before the script, which needs it as ListAction, and filled after it,
        // because the buttons need the script's methods.
        var buttons = stage.Group("signs");
        var script = new GamePlay
        {
            failIcon = stage.Image("effects/crying-face", (0, 60), name: "fail icon").InFront(30).Hidden(),
            skeletonAnimNamNuStart = startClips,
            skeletonAnimCanLuc = contestClips,
            skeletonAnimGirlBay = girlBlown,
            skeletonAnimGirlBay2 = girlBlownAgain,
            skeletonAnimBoyBay = boyBlown,
            skeletonAnimBoyBay2 = boyBlownAgain,
            daunamView = his,
            daunuView = hers,
            OptionChooseBoy = boySign,
            OptionChooseGirl = girlSign,
            optionKeoBuaBaoBoy = [.. signs],
            optionKeoBuaBaoGirl = [.. signs],
            CanLucObject = contest,
            StartNamNuObject = start,
            KetQuaObject = results,
            ObjectReward = cup,
            ListAction = buttons,
        };
        stage.In(buttons).Choice("scissors", (-200, 250), script.OnChooseKeo, side: 130);
        stage.In(buttons).Choice("rock", (0, 250), script.OnChooseBua, side: 130);
        stage.In(buttons).Choice("paper", (200, 250), script.OnChooseBao, side: 130);
        stage.Script(script);
        // The big signs copy the small ones each time the contest opens; without this they would
        // stay scissors.
        contest.WhenShown(() => (hisBig.Art, herBig.Art) = (boySign.Art, girlSign.Art));
    }

    /// <summary>
    /// The view is not hidden here: it stays out of sight with the contest group until GamePlay
    /// turns on the winner's view and turns off the other.
    /// </summary>
    static Node CloseUp(Stage stage, Node contest, string name, string verdict, Color color)
    {
        var view = stage.In(contest).Group(name);
        stage.In(view).Image("effects/burst", (0, -60), 1.9f);
        stage.In(view).Text(verdict, (0, -260), 48, color);
        return view;
    }

    /// <summary>
    /// Gives both players the same move, or with null returns a bare timed clip to which the caller
    /// adds one player's move.
    /// </summary>
    static Clip Both(string name, float seconds, Clip? move)
    {
        var clip = new Clip(name).Lasting(seconds);
        return move is null ? clip : clip.Act("boy", 0, move).Act("girl", 0, move);
    }

    /// <summary>
    /// Swells from 0.6 to 1.15 of full size, settles at 1 by 0.6 seconds, and leaves another 0.6 to
    /// read the verdict.
    /// </summary>
    static Clip Clash(string name) => new Clip(name).Lasting(1.2f)
        .Stretch("", (0, (0.6f, 0.6f)), (0.3f, (1.15f, 1.15f)), (0.6f, (1, 1)));

    /// <summary>The loser goes up in a spin and lands in a heap; the winner cheers.</summary>
    static Skeleton Blown(Stage stage, Node results, string name, bool isBoy, string clip)
    {
        var group = stage.In(results).Group(name).Hidden();
        var place = stage.In(group);
        var loserAt = isBoy ? BoyAt : GirlAt;
        var loser = place.Figure("loser", (isBoy ? Boy : Champion).Feeling(Face.Dizzy), loserAt, Scale);
        var winner = place.Figure("winner", (isBoy ? Champion : Boy).Feeling(Face.Laughing), isBoy ? GirlAt : BoyAt, Scale);
        // The girl is the mirrored one in either role, as in the opening scene, so she keeps
        // facing the same way.
        if (isBoy) winner.Mirror();
        else loser.Mirror();
        // The hop ends at an offset from where the loser stands, so moving BoyAt or GirlAt moves
        // the landing too.
        var start = loser.Node.LocalPosition;
        return place.Here.Add(new Skeleton(new Clip(clip).Lasting(1.6f)
            .Act("winner", 0, Moves.Cheer)
            .Act("loser", 0, Moves.Fall)
            .Hop("loser", 0, 1, start + (isBoy ? -90 : -130, 0), 220)
            .Rotate("loser", 0, 1, isBoy ? 360 : -360)));
    }
}
