/*
 * Joins the two scenes into one film, lays an iris over it and hands both to GamePlay with the
 * buttons. A click hides the pair and shows the chosen thing, whose short animation ends by
 * calling GamePlay to trigger the scene. After the scene's length GamePlay shuts the iris and
 * changes the film behind it; the iris opens by itself and calls back for the next question. The
 * last scene has no cut and ends in the win.
 */
namespace OrlaSpecial.Level1;

/// <summary>Between a girl and tea at her grandmother's lie a lion and a river. The sensible thing is wrong both times.</summary>
[Template("LevelDataSpecial/Level1")]
sealed class Template : WorldTemplate
{
    const float ButtonsY = -358;
    /// <summary>
    /// Also where a chosen thing starts its hop, so the sign passed to Chosen must match the side
    /// of its button in Pair.
    /// </summary>
    const float ButtonX = 125;
    const float ButtonSide = 160;

    /// <summary>The iris at its widest, which clears the corners of the frame.</summary>
    const float IrisDiameter = 1120;

    /// <summary>
    /// The callbacks capture play while it is still null. That works because they run only when a
    /// clip ends or a button is clicked, and nothing wakes until this method has returned.
    /// </summary>
    protected override void Build(Stage stage)
    {
        stage.Ask("Get Tilly to Grandma's\nin time for tea!", tip: "A lion is only a big cat, and no cat can resist a box.");
        GamePlay play = null!;

        var film = stage.In(stage.Group("film"));
        var lion = new LionScene(film.In(film.Group("plain")));
        var river = new RiverScene(film.In(film.Group("riverbank").Hidden()));
        // Clips named after a trigger of GamePlay answer to it directly, while "0_1" and "0_0" are
        // mapped to clips that run on into a second one. The river's Waiting is entered twice:
        // "2_4" also swaps the sets, which "reset_1" need not do as the riverbank is already up.
        var scenes = film.Animator(
                lion.Waiting.Named("reset_0"), lion.Starter, lion.Chant, lion.InTheBox, lion.SneakPast,
                river.Waiting.Named("2_4").Hide("plain", 0).Show("riverbank", 0), river.Waiting.Named("reset_1"),
                river.Airlift.Named("1_1"), river.Thirst.Named("1_0").CallAtEnd(() => play.WinGame()))
            .OnTrigger("0_1", to: lion.Starter.Name).AtEndOf(lion.Starter.Name, to: lion.Chant.Name)
            .OnTrigger("0_0", to: lion.InTheBox.Name).AtEndOf(lion.InTheBox.Name, to: lion.SneakPast.Name);

        // The scene changes while the iris is shut, so it stays shut for a moment before it opens.
        var close = new Clip("zoom_in").Show("dark", 0).Resize("hole", 0, 0.6f, 0, Ease.OutQuad);
        // At the first opening returnEvent is still null, so the callback does nothing; GamePlay
        // waits out the clip's 0.8 seconds and asks the question itself.
        var open = new Clip("zoom_out").Resize("hole", 0.2f, 0.8f, 1, Ease.InQuad).Hide("dark", 0.8f)
            .CallAtEnd(() => play.RunAfterAnimZoomOut());
        var iris = stage.In(stage.Group("iris").InFront(5));
        // The patch is drawn only outside the mask, so a hole of scale 0 leaves the whole frame
        // dark.
        Ui.Patch(iris.Here, "dark", Stage.Frame.Center, Stage.Frame.Size, Palette.Ink, 36).Node.Masking = Masking.Outside;
        var hole = iris.Group("hole", Stage.Frame.Center, Vec2.All(IrisDiameter)).With(new SpriteMask("effects/mask-stamp"));
        // Starts shut, so the level opens from darkness.
        hole.Scale = Vec2.Zero;

        // GamePlay reads only the lengths of the clips given here, to time its cuts, so they must
        // be the ones the animators play.
        play = stage.Script(new GamePlay
        {
            animZoom = iris.Animator(Animator.Still, close, open).AtEndOf(close.Name, to: open.Name),
            animTotal = scenes,
            clipChuyenCanh13 = lion.Starter,
            clip3 = lion.Chant,
            clipChuyenCanh12 = lion.InTheBox,
            clip2 = lion.SneakPast,
            clip5 = river.Airlift,
            clipZoomIn = close,
            clipZoomOut = open,
            objUonTam = Pair(stage, ("steak", () => play.ClickUon()), ("box", () => play.ClickTam())),
            objBanhOt = Pair(stage, ("pretzel", () => play.ClickBanh()), ("balloons", () => play.ClickOt())),
            objUon = Chosen(stage, "steak", -ButtonX, LionScene.Hand, () => play.RunAnimAfterUon()),
            objTam = Chosen(stage, "box", ButtonX, LionScene.Hand, () => play.RunAnimAfterTam()),
            objBanh = Chosen(stage, "pretzel", -ButtonX, RiverScene.Hand, () => play.RunAnimAfterBanh()),
            objOt = Chosen(stage, "balloons", ButtonX, RiverScene.Hand, () => play.RunAnimAfterOt()),
            objTalk = stage.Bubble("Nice kitty...\nHELP!", (-215, 70)).Hidden(),
            tipText_2 = "A thirsty elephant could drink a river. Give him something salty.",
        });
    }

    static Node Pair(Stage stage, (string Thing, Action Choose) left, (string Thing, Action Choose) right)
    {
        var pair = stage.In(stage.Group("choices", (0, ButtonsY)));
        pair.Choice(left.Thing, (-ButtonX, 0), left.Choose, $"choose {left.Thing}", ButtonSide);
        pair.Choice(right.Thing, (ButtonX, 0), right.Choose, $"choose {right.Thing}", ButtonSide);
        Ui.Headline(pair.Here, "or", "or", Vec2.Zero, 36);
        // Hiding the group takes both buttons away together, so no second choice can be made while
        // the first is playing.
        return pair.Here.Hidden().With(new PopUp());
    }

    /// <summary>The thing hops out of its button and into the girl's hand.</summary>
    static Node Chosen(Stage stage, string thing, float fromX, Vec2 hand, Action then) =>
        stage.Image(thing, name: $"chosen {thing}").Hidden().With(new Animator(new Clip("chosen")
            .Move("", 0, 0, (fromX, ButtonsY)).Resize("", 0, 0, 0.5f).Sounding(0, Sfx.Sparkle)
            .Hop("", 0, 0.6f, hand, height: 170).Resize("", 0, 0.6f, 0.7f).Lasting(0.75f).CallAtEnd(then)));
}
