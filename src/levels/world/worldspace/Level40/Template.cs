/*
 * Sets a dark stage where three carried items must each find a place: the costume on the boy's
 * body, the aerial on his head and the lamp at the hook. Whatever a placed item becomes is built
 * here beforehand and kept hidden, so play only has to show it. The boy's look comes from four
 * named clips that switch his costume and ears on, while the lit cone drives the change from dark
 * to bright. GamePlay receives the items, the places, the boy's skeleton and the judge's
 * reactions, and Build then starts the sulking loop.
 */
namespace OrlaMedia.Level40;

/// <summary>
/// The boy plays the Rabbit, and nobody brought ears. The old television has a pair on top: a rabbit-ears aerial. The stage is
/// dark until someone hangs the desk lamp on the empty hook.
/// </summary>
[Template("LevelDataNew/Level40")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 ActorStands = (10, -345), HookAt = (10, 330), ScoreAt = (215, -330);

    protected override void Build(Stage stage)
    {
        stage.Ask("He plays the Rabbit tonight.\nGet him ready to shine!",
            tip: "Drag the white costume onto him, then the TV's rabbit-ears aerial onto his head, and hang the lamp on the hook.");
        stage.Backdrop("places/stage no-spotlight");
        var shade = stage.Image("shade", Stage.Frame.Center, name: "dark stage");
        var lit = stage.Image("spot-cone", HookAt - (0, 330), name: "spotlight").Hidden();
        // Showing the cone is the one trigger for the light: this handler lifts the darkness and
        // plays the sound, and a second one below hangs the lamp, so whoever shows it need not
        // know about the rest.
        lit.WhenShown(() =>
        {
            shade.Hide();
            Sound.instance.Play(Sfx.Reveal);
        });
        var hook = stage.Image("hook", HookAt, 0.9f);
        var hungLamp = stage.Image("desk-lamp", HookAt - (0, 70), 0.8f, "hung lamp").Tilted(-100).Hidden();
        lit.WhenShown(hungLamp.Show);

        var tv = stage.Image("tv", (-205, -250), 0.9f);
        var actor = stage.Figure("actor", Cast.Boy.Wearing("top:tee").Top(Palette.Metal), ActorStands, 0.95f);
        // The clips below switch these two on by name, "costume on" and "ears on", so a renamed
        // picture must be renamed there too.
        stage.In(actor.Node).Image("costume", (0, -18), 0.8f, "costume on").Hidden();
        stage.In(actor.Node).Image("aerial", (0, 170), 0.85f, "ears on").Hidden();
        actor.Learn(Sulking, WithEars, InCostume, Ready);

        var judge = stage.Figure("judge", Cast.Teacher, (250, -330), 0.75f).Mirror();
        stage.Image("things/table", (245, -395), 0.55f, "judge's table");
        var low = stage.Image("score-card", ScoreAt, name: "low score");
        stage.In(low).Text("2", (0, 22), 60, Palette.RedShade, "(score)");
        // Shares its spot with the low card, so just one of the two should be on view at a time.
        var high = stage.Image("score-card", ScoreAt, name: "top score");
        stage.In(high).Text("10", (0, 22), 54, Palette.GreenShade, "(score)");
        var anger = stage.In(judge.Node).Image("effects/anger", (-50, 120), 0.8f, "anger");
        var hearts = stage.Emitter("effects/heart", (250, -60), name: "hearts").Hidden();
        var flash = stage.Image("flash", Stage.Frame.Center, name: "flash").InFront(15);

        stage.Image("hook", (235, 120), 0.6f, "peg");
        var costume = stage.Image("costume", (235, 50), 0.8f).Carried(id: 0);
        var aerial = stage.Image("aerial", (-205, -115), 0.85f).Carried(id: 1);
        var lamp = stage.Image("desk-lamp", (-262, -378), 0.75f, "lamp").Carried(id: 2);
        // Ids 0, 1 and 2 equal each item's index in dragObject, and target lists body, head and
        // hook in the same order. Keep all three in step when adding or moving an item: the
        // aerial, for example, is id 1, second in the list, and its place is the head.
        var game = stage.Script(new GamePlay
        {
            dragObject = [costume, aerial, lamp],
            target =
            [
                stage.Group("his body", actor.Node.LocalPosition + (0, -20)),
                stage.Group("his head", actor.Node.LocalPosition + (0, 150)),
                stage.Group("hook point", HookAt - (0, 60)),
            ],
            skeletonAnimationlevel3 = actor.Skeleton,
            backgroudLamp = lit,
            phanno = anger,
            like = high,
            unlike = low,
            effectLike = flash.Require<Sprite>(),
            effectTim = hearts,
        });
        // The clip is looked up by its name, so this has to come after Learn has given the boy his
        // clips.
        game.SetAnimationState(GamePlay.Sulking, isLoop: true);

        stage.Decoy(judge.Node, judge, "A rabbit with no ears,\nin the dark? Two points.");
        stage.Decoy(actor.Node, actor, "I can't go on like this!");
        stage.Decoy(tv, judge, "That old set still has its rabbit ears.");
        stage.Decoy(hook, judge, "The spotlight's hook. Where is the light?");
        foreach (var item in game.dragObject) item.WhenRefused(() => stage.Say(actor, "Not there!", Moves.ShakeHead));
        // The judge's praise hangs on the ten card being shown, not on the win itself.
        high.WhenShown(() => stage.Say(judge.Play(Moves.Cheer), "A star is born!\nTen out of ten!", seconds: 4));
    }

    /// <summary>Short loops, since each placed thing is taken in only at the end of one.</summary>
    static Clip Sulking => Moves.Sulk.Named(GamePlay.Sulking).FittedTo(1).Looped();

    static Clip WithEars => Moves.Shrug.Named(GamePlay.WithEars).FittedTo(1).Looped().Show("ears on", 0);

    static Clip InCostume => Moves.Nod.Named(GamePlay.InCostume).FittedTo(1).Looped().Show("costume on", 0);

    /// <summary>
    /// Shows both pieces itself, so the finished look doesn't depend on which item went on first.
    /// </summary>
    static Clip Ready => Moves.Dance.Named(GamePlay.Ready).FittedTo(1).Looped().Show("ears on", 0).Show("costume on", 0);
}
