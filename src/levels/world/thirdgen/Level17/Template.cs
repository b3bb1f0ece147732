/*
 * Builds the garden as stacked groups, each a state of the girl or her brother, with the later
 * states hidden at first. The tooth lies in the corn the brother holds, and the magnifier carries
 * a distance check aimed at it. GamePlay receives the groups by role: when the check succeeds it
 * swaps the crying girl for the amazed one, then brings in the final girl and boy on timers. Lines
 * spoken in the final state wait for their group to be shown.
 */
namespace V3.Level17;

/// <summary>
/// A garden barbecue. The girl's wobbly tooth came out somewhere, and without it the Tooth Fairy won't come. Her brother is
/// munching corn on the cob, and a tiny white tooth sits among the kernels.
/// </summary>
[Template("LevelNewV3/Level17")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 GirlAt = (-200, -425), BoyAt = (175, -425), GlassRest = (10, 60);

    const float PeopleScale = 0.9f, SpeckScale = 0.3f, MagnifiedScale = 0.9f;

    /// <summary>How close the middle of the glass must come to the tooth, in world units.</summary>
    const float Reach = 0.5f;

    protected override void Build(Stage stage)
    {
        stage.Ask("She lost her tooth!\nFind it for the Tooth Fairy",
            tip: "Her brother is eating corn on the cob. Look at his corn through the magnifier.");
        stage.Backdrop("places/garden");

        // Three groups rather than one, because GamePlay hides the girl, the tears and the thought
        // bubble through separate fields.
        var (sad, tears, thinking) = (stage.Group("girl crying"), stage.Group("tears"), stage.Group("thinking of the tooth"));
        var crying = stage.In(sad).Figure("girl", Sister.Feeling(Face.Crying), GirlAt, PeopleScale).Play(Moves.Cry);
        stage.In(tears).Image("effects/drop", GirlAt + (-55, 250), 0.4f, "tear");
        stage.In(tears).Image("effects/drop", GirlAt + (55, 240), 0.35f, "tear");
        stage.In(thinking).Image("effects/speech-bubble", GirlAt + (10, 430), 0.6f, "thought");
        stage.In(thinking).Image("tooth", GirlAt + (10, 440), 0.8f, "lost tooth");
        var found = stage.Group("girl amazed").Hidden();
        stage.In(found).Figure("girl", Sister.Feeling(Face.Shocked), GirlAt, PeopleScale).Play(Moves.Shock);
        // Kept out of the amazed girl's group, since the coin outlasts her: it shows 1.9 seconds
        // after the find, she goes at 2.9 and the coin at about 3.57.
        var coin = stage.Image("things/gold-coin", GirlAt + (90, 360), 0.6f, "fairy coin").Hidden();
        var happy = stage.Group("girl with her tooth").Hidden();
        var proud = stage.In(happy).Figure("girl", Sister.Feeling(Face.Laughing), GirlAt, PeopleScale).Play(Moves.Cheer);
        proud.Hold(stage.Art("tooth"), 0.6f);
        happy.WhenShown(() => stage.Say(proud, "My tooth! Tonight\nthe Fairy comes!", seconds: 4));

        var munching = stage.Group("boy munching");
        var brother = stage.In(munching).Figure("boy", Brother, BoyAt, PeopleScale).Play(Moves.Eat);
        var corn = brother.Hold(stage.Art("corn"), 0.8f);
        stage.Decoy(brother.Node, brother, "Mmf? Haven't seen it.\nCrunch, crunch.");
        stage.Decoy(crying.Node, crying, "It wobbled out at lunch.\nNow it's gone!");
        var laughing = stage.Group("boy laughing").Hidden();
        var relieved = stage.In(laughing).Figure("boy", Brother.Feeling(Face.Shocked), BoyAt, PeopleScale).Play(Moves.Laugh);
        // He needs a cob of his own, because the first one is hidden along with the munching boy.
        relieved.Hold(stage.Art("corn"), 0.8f);
        laughing.WhenShown(() => stage.Say(relieved, "I nearly ate it!", seconds: 3));

        // Speck and tooth share one spot on the cob, so the larger tooth appears through the glass
        // just where the speck was. Move them together.
        var speck = stage.In(corn).Image("tooth", (4, 18), SpeckScale, "speck").HiddenByLens();
        var tooth = stage.In(corn).Image("tooth", (4, 18), MagnifiedScale, "tooth in the corn").SeenOnlyThroughLens();
        var magnifier = stage.Magnifier(GlassRest, scale: 1.1f, lensScale: GamePlay.HeldLensScale);
        magnifier.Node["lens"].Hide();

        stage.Script(new GamePlay
        {
            dragObject = magnifier,
            lstDistanceLimit = magnifier.Node.Add(new CheckDistanceLimit { target = tooth, limitDistance = Reach }),
            objGirl1 = sad,
            objGirl2 = tears,
            objGirl3 = found,
            objGirl4 = coin,
            objGirl5 = happy,
            boy1 = munching,
            boy2 = laughing,
            objPicture = thinking,
        });
        // The speck is part of the munching boy, whom GamePlay hides 2.9 seconds after the find.
        stage.WhenWon(() => stage.Burst(speck, "effects/sparkle"));
    }

    /// <summary>
    /// The crying, amazed and laughing girls all start from this look, so a change here reaches all
    /// three and the swaps still show one person.
    /// </summary>
    static Character Sister => Cast.Girl.Wearing("hair:pigtails", "freckles").Top(Palette.Blue);

    static Character Brother => Cast.Boy.Wearing("hair:short", "hat:cap").Top(Palette.Orange);
}
