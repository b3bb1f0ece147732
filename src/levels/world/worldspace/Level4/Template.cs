/*
 * Moors a boat whose mast, flowerpot, girls and butterfly are children of one group, so a single
 * move carries them all. Dropping the lily near the flowerpot makes GamePlay show the butterfly,
 * and the handler here then swaps the carried lily for the planted one. Half a second later
 * GamePlay enables the voyage, whose arrival event fades in the butterfly's smile and brings the
 * tick.
 */
namespace OrlaMedia.Level4;

/// <summary>The boat has no sail, but its mast ends in a flowerpot, and some butterflies are very large.</summary>
[Template("LevelDataNew/Level4")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Mooring = (-165, -200), SailPost = (-10, -380);
    static readonly Clip Flutter = new Clip("flutter").Lasting(0.8f).Pulse("wings", (0.72f, 1)).Bob("", (0, 0), (0, 8)).Looped();

    protected override void Build(Stage stage)
    {
        stage.Ask("Her boat has no sail.\nGet her to grandpa!",
            tip: "Butterflies love that water lily. Drag it to the top of the mast.");
        stage.Backdrop("places/lake");
        var offstage = stage.In(stage.Framed());
        offstage.Image("jetty", (270, -190));
        var grandpa = stage.Figure("grandpa", Cast.Grandfather, (262, -135), 0.7f).Mirror().Play(Moves.Wave);
        stage.Decoy(grandpa.Node, grandpa, "Mind the butterflies. They grow huge here!");

        var boat = stage.In(stage.Group("boat", Mooring));
        boat.Image("mast", (-45, 225), 1.05f);
        // GamePlay measures the drop against this group, so moving it moves the target as well as
        // the planted lily inside it.
        var top = boat.Group("flowerpot", (-45, 415));
        stage.In(top).Image("lily", (0, 48), 0.9f, "planted lily").Hidden();
        var butterfly = boat.Puppet("butterfly", (-45, 275)).With(new Animator(Flutter)).Hidden();
        var smile = stage.In(butterfly).Image("smile", (0, 38)).Require<Sprite>();
        // Two figures of one girl stand on the same spot, and GamePlay keeps just one of them
        // active: the hopeful one from the start of a drag, the sulking one again after a miss.
        var waiting = boat.Figure("girl", Cast.Girl, (70, -35), 0.85f).Play(Moves.Sulk);
        var hoping = boat.Figure("hopeful girl", Cast.Girl, (70, -35), 0.85f).Play(Moves.Cheer);
        boat.Image("hull");

        stage.Images("lily-pad", 1, (-240, -400), (225, -395));
        stage.Decoy(stage.Figure("frog", Cast.Frog, (-240, -405), 0.5f).Node, remark: "Not a sail. Not an oar. Ribbit.");
        // An old sail left to dry on a mooring post: worth a try, though it is from a much smaller boat.
        stage.Image("post", SailPost);
        // The sail is not passed to GamePlay, so dropping it on the mast cannot win; its own
        // callback answers instead.
        stage.Image("sailcloth", SailPost + (0, 11), 0.8f).Carried()
            .Useless(() => stage.Say(waiting, "That's a toy boat's sail. Far too small!", Moves.Shrug));
        var lily = stage.Image("lily", (220, -358));
        // As children of the lily, the small butterflies travel with it while it is dragged and
        // disappear when it is hidden.
        foreach (var at in new Vec2[] { (-72, 52), (62, 72) })
            stage.In(lily).Puppet("butterfly", at, 0.17f, "admirer").Add(new Animator(Flutter.FittedTo(0.35f)));

        // Both sprites start transparent rather than hidden, because GamePlay changes only their
        // alpha: the peeking butterfly's while the lily is carried, the smile's on arrival.
        var peeking = offstage.Image("butterfly", (90, 350), name: "peeking").Tilted(165).Require<Sprite>();
        (peeking.Alpha, smile.Alpha) = (0, 0);

        // The boat moves from (-165, -200) to (40, -200) and settles level at 2 seconds, just as
        // the arrival event fires.
        var voyage = new Clip("voyage")
            .Sounding(0, Sfx.Whoosh)
            .Move("boat", 0, 2, Mooring + (205, 0)).Turn("boat", (0.5f, -5), (1.5f, -4), (2, 0))
            .Act("grandpa", 1.2f, Moves.Cheer).Saying(1.6f, grandpa, "What a sail!", seconds: 5)
            .Event(2, "arrived");
        var game = stage.Script(new GamePlay
        {
            dragObject = lily.Carried(),
            transPoint = top,
            imgAo = peeking,
            objGirl_1 = waiting.Node,
            objGirl_2 = hoping.Node,
            objBuom = butterfly,
            animatorThuyen = stage.Cutscene(voyage),
            faceWin = smile,
        });
        game.animatorThuyen.OnEvent("arrived", game.ShowAnimEye);

        // GamePlay also activates the waiting girl when the level begins. The flag, set once she
        // has been hopeful, keeps the hint for a lily that was picked up and dropped too far away.
        var hasHoped = false;
        hoping.Node.WhenShown(() => hasHoped = true);
        waiting.Node.WhenShown(() =>
        {
            if (hasHoped) stage.Say(waiting, "Somebody big liked that! Put it up high.");
        });
        butterfly.WhenShown(() =>
        {
            stage.Hush();
            lily.Hide();
            top["planted lily"].Show();
            stage.Burst(butterfly, "effects/sparkle", sound: Sfx.Sparkle);
        });
    }
}
