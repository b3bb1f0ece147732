/*
 * Builds a drag puzzle in which a zebra's stripes, brought to the road, become the crossing. The
 * trigger on the road calls DisplayWin, and the handler given to WhenWon plays the ending on the
 * same skeleton that runs the traffic. Both clips find their actors by node name, so the names
 * given in Build must match those in the clips.
 */
namespace Level10;

/// <summary>The street has no zebra crossing, but it has a zebra, whose stripes come off.</summary>
[Template("LevelData/Level10")]
sealed class Template : ScreenTemplate
{
    const float NearLane = -185, FarLane = -70, OffStage = 480, CrossingX = -190;

    /// <summary>
    /// Times are a start and an end in seconds. The moves of no length put each car back at the
    /// right edge for the next round. Red crosses from 0.01 to 1.5 and blue from 1.1 to 2.4, so
    /// their runs overlap.
    /// </summary>
    static readonly Clip Traffic = new Clip("traffic").Looped()
        .Move("red car", 0, 0, (OffStage, NearLane)).Move("red car", 0.01f, 1.5f, (-OffStage, NearLane), Ease.Linear)
        .Move("blue car", 0, 0, (OffStage, FarLane)).Move("blue car", 1.1f, 2.4f, (-OffStage, FarLane), Ease.Linear);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help the ducks\ncross the road", tip: "They need a zebra crossing. Drag the zebra's stripes onto the road.");
        stage.Backdrop("high-street");
        var road = stage.Group("road", (0, -150), (680, 170)).Trigger(1);
        stage.Image("crossing", (CrossingX, -140)).Hidden();
        var zebra = stage.Decoy(stage.Image("zebra", (165, 150)), remark: "Mind the stripes. They're loose.");

        var street = stage.In(stage.Framed());
        street.Image(stage.Art("car").Recolor(Palette.Red, Palette.Blue), (OffStage, FarLane), name: "blue car").Flipped();
        street.Image("car", (OffStage, NearLane), name: "red car").Flipped();
        var duck = stage.Figure("duck", Cast.Duck.Feeling(Face.Worried), (-245, -400), 0.62f);
        stage.Figure("duckling", Cast.Chick, (-140, -420), 0.5f);
        stage.Figure("last duckling", Cast.Chick, (-65, -425), 0.42f);
        var officer = stage.Figure("officer", Cast.Police, (255, -435), 0.62f);
        stage.Decoy(duck.Node, duck, "We only cross on black and white.");
        stage.Decoy(officer.Node, officer, "They only stop at a crossing.");
        foreach (var tool in new[] { stage.Image("paint-tin", (55, -375)), stage.Image("things/brush", (145, -365), 0.8f) })
            tool.Draggable(returns: true).OnPress(null, () => stage.Say(officer, "The paint has dried up.", Moves.Shrug));

        var scene = stage.Skeleton(Traffic);
        var win = stage.Script(new WinAction());
        var stripes = stage.Image("stripes", (187, 144)).Draggable(returns: true).Trigger(0.6f);
        stripes.OnPress(() => stage.Say(zebra, "Hey, that tickles!"));
        road.Add(new TriggerElem { objCanTriggers = [stripes], eventWhenTrigger = win.DisplayWin });

        stage.Script(new GamePlay());
        stage.WhenWon(() =>
        {
            // The stripes may still be under the finger, and the clip below is about to move the
            // same node.
            stripes.Require<MObject>().StopMoving();
            zebra.ShowVariant("plain");
            officer.Play(Moves.Wave);
            Sound.instance.Play(Sfx.Sparkle);
            scene.Play(SafeCrossing().Saying(0.7f, zebra, "Oh! I'm a horse!", 4));
        });
    }

    /// <summary>
    /// The crossing pops up just before the stripes vanish, so the road is not bare in between. The
    /// cars have braked by 1 second; the duck, starting at 0.6, leaves the kerb at 0.9 and reaches
    /// the near lane at about 1.24.
    /// </summary>
    static Clip SafeCrossing() => new Clip("safe crossing")
        .Move("stripes", 0, 0.3f, (CrossingX, -140)).Hide("stripes", 0.3f).Pop("crossing", 0.25f)
        .With(PullUp(FarLane, 50), target: "blue car").With(PullUp(NearLane, 70), target: "red car")
        .With(Waddle((-260, 85)), at: 0.6f, target: "duck")
        .With(Waddle((-160, 50)), at: 0.9f, target: "duckling")
        .With(Waddle((-90, 42)), at: 1.2f, target: "last duckling");

    // Wherever the car is, it drives off, and the next one brakes.
    static Clip PullUp(float lane, float x) => new Clip("pull up")
        .Fade("", 0, 0.2f, 0).Move("", 0.25f, 0.25f, (OffStage, lane)).Fade("", 0.3f, 0.3f, 1)
        .Move("", 0.3f, 1, (x, lane), Ease.OutBack);

    /// <summary>
    /// The empty name stands for the node that the caller names as target. Each bird lines up below
    /// the crossing, goes straight up it and turns off to its own spot, all in 1.5 seconds; starts
    /// 0.3 apart keep them in file.
    /// </summary>
    static Clip Waddle(Vec2 to) => new Clip("waddle").Act("", 0, Moves.Walk.Feeling(Face.Happy))
        .Move("", 0, 0.3f, (CrossingX, -290), Ease.Linear).Move("", 0.3f, 1.3f, (CrossingX, 20), Ease.Linear)
        .Move("", 1.3f, 1.5f, to, Ease.Linear).Act("", 1.5f, Moves.Cheer);
}
