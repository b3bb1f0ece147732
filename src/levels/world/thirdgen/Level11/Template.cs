/*
 * Lays out the fair as a set of groups, one for each stage of the girl's and the boy's reactions,
 * with only the first of each visible. GamePlay switches them: the girl starts searching after 2
 * seconds, and the find sets off the flight of the piece and the later changes. Speech hangs on
 * WhenShown, so showing a group is what makes someone talk. The piece exists as four pictures, a
 * speck, a magnified one, a flying one and the one that fills the gap.
 */
namespace V3.Level11;

/// <summary>
/// A jigsaw race at the school fair. Her puzzle lacks one piece, the sun's face, and she has looked everywhere. The boy
/// racing her grins: the piece is tucked in his curls, too small to make out without the teacher's magnifier.
/// </summary>
[Template("LevelNewV3/Level11")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// Static fields are set from top to bottom and InHisCurls adds to BoyAt, so this line must
    /// stay above it.
    /// </summary>
    static readonly Vec2 GirlAt = (-185, -430), BoyAt = (190, -430), TableAt = (0, -405);
    static readonly Vec2 PuzzleAt = (-135, -318), HisPuzzleAt = (150, -322), GlassRest = (-262, -5);

    /// <summary>Where the piece hides, on the crown of the boy's head, as a dot and as the glass shows it.</summary>
    static readonly Vec2 InHisCurls = BoyAt + (-8, 248);

    /// <summary>The gap in her puzzle, from the puzzle's middle.</summary>
    static readonly Vec2 Gap = (-35, 24);

    /// <summary>
    /// The glass shows the piece at 0.62 against 0.32 for the bare speck, about twice the size.
    /// </summary>
    const float PeopleScale = 0.98f, PuzzleScale = 0.9f, SpeckScale = 0.32f, MagnifiedScale = 0.62f;

    /// <summary>How close the middle of the glass must come to the piece, in world units.</summary>
    const float Reach = 0.55f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Her jigsaw is one piece short.\nFind it!",
            tip: "Her rival looks very pleased with himself. Look at his curly hair through the magnifier.");
        stage.Backdrop("marquee");

        // Board and text share a group so that GamePlay can shrink them together and hide them at
        // the find.
        var sign = stage.Group("sign", (0, 255));
        stage.In(sign).Image("sign", scale: 1.1f);
        stage.In(sign).Text("JIGSAW RACE\nFirst to finish wins!", (0, -4), 34, Palette.Ink, "rules");

        var firstLook = stage.Group("girl looking");
        var girl = stage.In(firstLook).Figure("girl", Her.Feeling(Face.Thinking), GirlAt, PeopleScale).Play(Moves.Think);
        var stillLooking = stage.Group("girl searching").Hidden();
        var searching = stage.In(stillLooking).Figure("girl", Her.Feeling(Face.Worried), GirlAt, PeopleScale).Play(Moves.Shrug);
        // Spoken only if the player has not found the piece within the first 2 seconds; otherwise
        // this group is never shown.
        stillLooking.WhenShown(() => stage.Say(searching, "Not in the box,\nnot on the floor...", seconds: 3));
        var found = stage.Group("girl found it").Hidden();
        stage.In(found).Figure("girl", Her.Feeling(Face.Shocked), GirlAt, PeopleScale).Play(Moves.Shock);
        var thanks = stage.Group("girl finishing").Hidden();
        var finishing = stage.In(thanks).Figure("girl", Her.Feeling(Face.Happy), GirlAt, PeopleScale).Play(Moves.Point);
        // She speaks for 3.5 seconds, and her group stays for 5.7, so the line ends before the
        // champion replaces her.
        thanks.WhenShown(() => stage.Say(finishing, "It was in\nyour HAIR?!", seconds: 3.5f));
        var champion = stage.Group("girl champion").Hidden();
        var winner = stage.In(champion).Figure("girl", Her.Feeling(Face.Laughing), GirlAt, PeopleScale).Play(Moves.Cheer);
        winner.Hold(stage.Art("ui/trophy"), 0.5f);

        var smug = stage.Group("boy grinning");
        var boy = stage.In(smug).Figure("boy", Him.Feeling(Face.Sly), BoyAt, PeopleScale).Play(Moves.Idle);
        var caught = stage.Group("boy caught").Hidden();
        var red = stage.In(caught).Figure("boy", Him.Wearing("flushed").Feeling(Face.Worried), BoyAt, PeopleScale)
            .Play(Moves.HandsUp);
        // The group holds no picture; showing it only makes the boy speak. GamePlay shows the
        // caught boy earlier in the same loop, so the speaker is already visible. His line lasts
        // 3.5 seconds and he is replaced after 4.
        var excuse = stage.Group("boy's excuse").Hidden();
        excuse.WhenShown(() => stage.Say(red, "It must have\njumped in there!", seconds: 3.5f));
        var sweat = stage.Image("effects/drop", BoyAt + (75, 255), 0.5f, "sweat").Hidden();
        var sulk = stage.Group("boy sulking").Hidden();
        stage.In(sulk).Figure("boy", Him.Feeling(Face.Sad), BoyAt, PeopleScale).Play(Moves.Sulk);
        // Shown together with the sulking boy, when the caught boy and his sweat go.
        var clapping = stage.Group("boy clapping").Hidden();
        stage.In(clapping).Image("effects/sparkle", BoyAt + (-120, 200), 0.5f, "fair play");

        stage.Image("things/table", TableAt, 1.6f, "table").InFront();
        var puzzle = stage.Image("jigsaw", PuzzleAt, PuzzleScale, "her jigsaw").InFront(2);
        var hisPuzzle = stage.Image("jigsaw his", HisPuzzleAt, PuzzleScale * 0.8f, "his jigsaw").InFront(2).Tilted(6);
        // The gap is measured on the unscaled puzzle, so it is scaled with it: (-35, 24) * 0.9 =
        // (-31.5, 21.6), which puts the slot at (-166.5, -296.4). The flying piece heads for this
        // node.
        var slot = stage.Group("gap", PuzzleAt + Gap * PuzzleScale);
        // Starts half as large again; after the landing GamePlay shows it and shrinks it to full
        // size, as if pressed into place.
        var sunFace = stage.Image("piece", slot.LocalPosition, 1.5f, "sun's face").InFront(3).Hidden();
        stage.Decoy(puzzle, girl, "The sun has no face!\nI need that piece.");
        stage.Decoy(hisPuzzle, boy, "Hurry up all you like.\nYou'll never finish!");
        stage.Decoy(boy.Node, boy, "Me? I've been\nsitting here. Honest.");

        // Without the glass, all there is to see is a yellow dot in his curls.
        var hidden = stage.Group("piece hiding", InHisCurls);
        // The speck and the magnified piece sit on the same spot and swap by lens, so the piece
        // seems to grow under the glass. Both vanish with their group at the find.
        stage.In(hidden).Image("piece", scale: SpeckScale, name: "speck").HiddenByLens();
        var magnified = stage.In(hidden).Image("piece", scale: MagnifiedScale, name: "hidden piece").SeenOnlyThroughLens();
        // Twice the speck's scale is 0.64, close to the 0.62 seen in the glass, so the piece
        // hardly changes size as it takes off.
        var flying = stage.Image("piece", InHisCurls, SpeckScale * 2, "flying piece").InFront(4).Hidden();
        // The node is hidden and its sprite is off as well, so GamePlay has to turn on both before
        // the flight.
        flying.Require<Sprite>().Enabled = false;

        var magnifier = stage.Magnifier(GlassRest, scale: 1.1f, lensScale: GamePlay.HeldLensScale);
        // The glass lies idle at first; GamePlay shows the lens view when a drag begins and hides
        // it when a drag ends without a find.
        magnifier.Node["lens"].Hide();
        // GamePlay asks this checker during each drag until the find. It sits on the magnifier's
        // node, so it goes when GamePlay destroys the magnifier.
        var reach = magnifier.Node.Add(new CheckDistanceLimit { target = magnified, limitDistance = Reach });

        stage.Script(new GamePlay
        {
            dragObject = magnifier,
            lstDistanceLimit = [reach],
            ItemSlots = slot,
            transMove = flying,
            objCanhTu = hidden,
            transMat = sunFace,
            objState_1 = firstLook,
            objBoy_cheat_1 = smug,
            objBanner = sign,
            objState_2 = stillLooking,
            objState_3 = found,
            objBoy_4 = caught,
            objGirl_4 = thanks,
            objTayBoy_4 = sweat,
            objTayBoy_4_2 = excuse,
            objBoy_5 = sulk,
            objGirl_5 = champion,
            objBoy_cheat_2 = stage.Image("effects/exclamation-mark", BoyAt + (-70, 300), 0.6f, "caught out").Hidden(),
            objTayBoy_5 = clapping,
        });
        stage.WhenWon(() => stage.Burst(sunFace, "effects/sparkle"));
    }

    /// <summary>
    /// Her five figures all start from this look and differ in face and move, so a change of hair
    /// or top here reaches every stage. The boy's three work the same way.
    /// </summary>
    static Character Her => Cast.Girl.Wearing("hair:pigtails").Top(Palette.Pink);

    static Character Him => Cast.Boy.Wearing("hair:curly").Hair(Palette.OrangeShade).Top(Palette.Green);
}
