namespace OrlaMedia.Level65;

/// <summary>
/// Dad thinks everyone has forgotten his birthday, but there are a lot of feet under the curtain. The moth is hungry for
/// velvet.
/// </summary>
[Template("LevelDataNew/Level65")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 CurtainAt = (55, -95);

    /// <summary>Behind the curtain they stand so low that only their feet show under it.</summary>
    const float Floor = -345;

    protected override void Build(Stage stage)
    {
        stage.Ask("It's Dad's birthday.\nWhere is everyone?",
            tip: "Look at all the feet under the curtain! Drag the hungry moth over the curtain to let it eat it away.");
        stage.Backdrop("places/living-room");

        // Off until the end, when it takes the last shreds of the curtain at once.
        var shreds = stage.Group("shreds", CurtainAt, (560, 480)).With(new SpriteMask("effects/mask-stamp"));
        shreds.Require<SpriteMask>().Enabled = false;
        stage.Image("things/balloon", CurtainAt + (-150, 45), 0.9f);
        stage.Image("things/balloon", CurtainAt + (165, 55), 0.8f).Tinted(Palette.Yellow);
        var mum = stage.Figure("mum", Cast.Woman.Feeling(Face.Happy), (-80, Floor), 0.85f);
        mum.Hold(stage.Art("food/cake"), 0.8f);
        var gran = stage.Figure("gran", Cast.Grandmother.Feeling(Face.Happy), (60, Floor), 0.8f);
        var boy = stage.Figure("boy", Cast.Boy.AsChild().Wearing("hat:party").Feeling(Face.Happy), (185, Floor), 0.85f);

        var curtain = stage.Image("curtain", CurtainAt);
        stage.Image("rod", CurtainAt + (0, 200));
        var dad = stage.Figure("dad", Cast.Man.Feeling(Face.Sad), (-255, -360), 0.85f);
        stage.Decoy(dad.Node, dad, "Not even a card.\nEveryone forgot!");
        curtain.OnClick(() => stage.Say(curtain, "Shh! Hee hee...", seconds: 1.6f));
        var moth = stage.Image("moth", (-250, 150), 0.85f).Carried();
        stage.In(moth.Node).Animator(new Clip("flutter").Lasting(0.4f).Stretch("", (0, (1, 1)), (0.2f, (0.8f, 1)), (0.4f, (1, 1))).Looped());

        stage.Script(new GamePlay
        {
            scratchObj = stage.Rub(curtain, moth, brush: 62),
            spriteMask = shreds.Require<SpriteMask>(),
            remcua = curtain,
        });
        // The win blocks the input while the moth is still held, and a blocked drag never ends.
        stage.Root.When(() => moth is { IsSelected: true, Interactable: false }, moth.ResetPosAndScale);
        stage.WhenWon(() =>
        {
            foreach (var figure in new[] { mum, gran, boy }) figure.Play(Moves.Cheer);
            stage.Burst(shreds, "effects/star", 8, Sfx.Sparkle);
            stage.Say(dad.Feel(Face.Happy), "SURPRISE?\nFor me?", Moves.Shock, seconds: 4);
        });
    }
}
