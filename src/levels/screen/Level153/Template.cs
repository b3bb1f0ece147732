/*
 * Builds the clover patch and the pad, while BornLeaf draws the number of four-leaf clovers and
 * scatters them all. Keys go from the pad to BornLeaf, which passes them on with that number as
 * the answer. A used hint reaches BornLeaf.UseHint through an event listener.
 */
namespace Level153;

/// <summary>
/// Ivy wants luck for her exam and picks a patch of clover. Most have three leaves; a few have four, and some lie on one
/// another. The hint blows the three-leaf ones away.
/// </summary>
[Template("LevelData/Level153")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 PatchAt = (-50, 70);
    /// <summary>
    /// BornLeaf scatters clover centres over this size, so they reach about 235 to either side and
    /// 180 up or down.
    /// </summary>
    static readonly Vec2 PatchSize = (470, 360);

    static readonly PadLook Meadow = new(Palette.Paper, Palette.Green, Palette.White, Palette.GreenShade);

    protected override void Build(Stage stage)
    {
        stage.Ask("How many four-leaf clovers\nare in the patch?",
            tip: "Count only the clovers with four leaves; drag them apart where they lie on each other.");
        stage.Backdrop("places/meadow");
        var ivy = stage.Figure("Ivy", Cast.Girl.Wearing("glasses").Feeling(Face.Thinking), (250, -300), 0.7f).Mirror();
        stage.Image("patch", PatchAt + (0, -20), name: "(patch)");

        var patch = stage.Group("patch", PatchAt, PatchSize);
        // BornLeaf finds these layers by position: child 0 takes the three-leaf clovers and is the
        // one the hint shrinks, child 1 the four-leaf ones. Swapping them would blow the wrong
        // clovers away.
        stage.In(patch).Group("three leaves");
        stage.In(patch).Group("four leaves");
        // The pad's handler needs the field and the field needs the pad's label, so the handler
        // captures a variable that is filled just below.
        BornLeaf field = null!;
        var display = stage.NumberPad((0, -372), key => field.ClickBtns(key), Meadow);
        field = patch.Add(new BornLeaf
        {
            txt = display,
            sprs3 = [stage.Art("clover"), stage.Art("clover bent")],
            sprs4 = [stage.Art("clover four"), stage.Art("clover four bent")],
        });
        stage.Scene["pad"].Add(new ControllBtns());
        if (MainController.Instance is { } main)
            stage.Root.Add(new EventListener { gameEvent = main.onHintUsed, response = field.UseHint });

        stage.Decoy(ivy.Node, ivy, "Four leaves for luck. Three is just clover.");
        stage.WhenWrong(() => stage.Say(ivy.Feel(Face.Worried), "Are you sure? Some lie on top of others.", Moves.Shrug));
        stage.WhenWon(() =>
        {
            stage.Burst(patch, "effects/sparkle", sound: Sfx.Sparkle);
            stage.Say(ivy.Feel(Face.Happy).Play(Moves.Cheer), "Lucky me! That exam is as good as passed.", seconds: 4);
        });
    }
}
