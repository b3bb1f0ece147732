/*
 * Builds the bedroom, its night version, the girl with her worn and loose outfit, and the clock,
 * then connects them through GamePlay. Drops only set flags there; the girl's clips read those
 * flags as they end and so carry the level forward. The clock's clip calls back into the script to
 * bring on the night and the win. Clip names come from GamePlay's constants, so both sides agree
 * on them.
 */
namespace OrlaMedia.Level56;

/// <summary>"Ready in a minute!" She is, once her skirt and bag are on. By the clock it took all evening.</summary>
[Template("LevelDataNew/Level56")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Girl = (-70, -400), Text = (0, 300);

    /// <summary>How dark the room gets: enough for night, not so much that the cast is lost.</summary>
    const float NightDimming = 0.55f;

    static readonly Character Kid = Cast.Girl.Skin(Palette.SkinTan).Wearing("hair:bun", "top:tee");

    protected override void Build(Stage stage)
    {
        stage.Ask("Get her ready\nfor the party!", tip: "Drag the pink skirt and the yellow bag onto her.");
        stage.Backdrop("places/bedroom no-rug");
        // The room goes dark behind the cast, so that her outfit and his yawn still show at night.
        var night = stage.Group("night");
        // Dims the shade and the moon together as one group. GamePlay hides the group at the start
        // and fades it in when the clock's clip ends.
        night.Opacity = NightDimming;
        Ui.Patch(night, "dark", Stage.Frame.Center, Stage.Frame.Size, Palette.NightShade, 36);
        stage.In(night).Image("moon", (205, 150), 0.6f);
        // Both texts share one spot, so the swap inside the puff happens in place.
        var text1 = stage.Text("\"Ready in a minute!\"", Text, 34, name: "first text").Node.InFront(5);
        var text2 = stage.Text("...four hours later", Text, 34, name: "second text").Node.InFront(5);

        var girl = stage.Group("girl", Girl);
        var model = stage.In(girl).Figure("model", Kid.Feeling(Face.Happy), Vec2.Zero, 0.75f);
        // The worn skirt and bag are also the drop places: GamePlay hides them at the start,
        // measures drops against them and shows each one when its loose twin lands.
        var skirt = stage.In(girl).Image("skirt", (0, 100), 0.62f, "worn skirt").InFront(2);
        var bag = stage.In(girl).Image("handbag", (58, 135), 0.5f, "worn bag").InFront(2);

        var friend = stage.Figure("friend", Cast.Boy.Wearing("hat:party"), (250, -400), 0.62f).Mirror();
        stage.Decoy(friend.Node, friend, "Hurry up! It starts at seven!");
        stage.Decoy(model.Node, model, "I just need my skirt\nand my bag!");
        var looseSkirt = stage.Image("skirt", (190, -60), 0.62f, "skirt").Tilted(-10);
        var looseBag = stage.Image("handbag", (-245, -410), 0.7f, "bag");

        var clock = stage.Puppet("wall-clock", (-230, 170), 0.8f, "clock");
        // The clock's clip needs the script and the script needs the clock's animator, so the
        // variable comes first. The callback reads it only when the clip ends, long after it has
        // been assigned.
        GamePlay? script = null;
        // The minute hand makes four full turns while the hour hand turns 120 degrees, a third of
        // the dial: both say four hours, as the second text does.
        var clockAnim = stage.In(clock).Animator(Animator.Still, new Clip(GamePlay.ClockTrigger).Lasting(1.6f)
            .Rotate("minute-hand", 0, 1.6f, -4 * 360).Rotate("hour-hand", 0, 1.6f, -120).Sounding(0, Sfx.Whoosh)
            .CallAtEnd(() => script?.ChangeBG()));
        // The bag must stay at index 0 and the skirt at 1, since GamePlay tells them apart by
        // index. Bag first plays clips 1, 2, 3, 5; skirt first plays 1, 4, 5. The looped clips
        // wait for the next drop, and the others play once.
        script = stage.Script(new GamePlay
        {
            dragObjects = [looseBag.Carried(), looseSkirt.Carried(id: 1)],
            target = [bag, skirt],
            clockAnim = clockAnim,
            bg_B = night,
            text1 = text1,
            text2 = text2,
            skeletonAnimationlevel3 = stage.In(girl).Skeleton(
                new Clip(GamePlay.Waiting).Lasting(0.8f).Swing("model", -3, 3).Looped(),
                new Clip(GamePlay.BagOn).Lasting(0.8f).Act("model", 0, Moves.Wave).Looped(),
                new Clip(GamePlay.BagThenSkirt).Lasting(1).Act("model", 0, Moves.Cheer),
                new Clip(GamePlay.SkirtOn).Lasting(0.8f).Act("model", 0, Moves.Dance).Looped(),
                new Clip(GamePlay.Dressed).Lasting(1.2f).Hop("", 0, 0.6f, Girl, height: 60).Act("model", 0.6f, Moves.Cheer)),
        });
        stage.WhenWon(() =>
        {
            friend.Play(Moves.Sleep);
            stage.Say(friend, "Zzz... the party\nended hours ago.", seconds: 4);
        });
    }
}
