namespace OrlaMedia.Level52;

/// <summary>The children hear a mermaid behind the steam. Wiping it away shows Grandpa and his rubber duck.</summary>
[Template("LevelDataNew/Level52")]
sealed class Template : WorldTemplate
{
    static readonly Character Grandpa = Cast.Grandfather.Wearing("top:swimsuit", "hat:nightcap");

    protected override void Build(Stage stage)
    {
        stage.Ask("Who is singing\nin the bath?", tip: "Wipe the steam away: rub it with the blue cloth.");
        stage.Backdrop("places/bathroom no-furniture no-rug");
        var haze = stage.Image("haze", Stage.Frame.Center, name: "haze");

        var story = stage.Group("story").Hidden();
        stage.In(story).Figure("grandpa", Grandpa, (-20, -400), 0.6f).Play(Moves.Idle);
        // The tub stands in front of the steam, so the cloud is seen rising out of it.
        stage.Image("bathtub", (0, -300)).InFront(5);
        stage.In(story).Image("rubber-duck", (110, -240), 0.6f, name: "duck").InFront(3).Hidden();
        stage.In(story).Image("effects/music-note", (150, -110), 0.8f, name: "notes").InFront(3).Hidden();

        var steam = stage.Image("steam", (0, -105), 0.8f).InFront(4);
        // Someone in there is singing: the notes rise out of the steam from the start.
        var song = stage.Emitter("effects/music-note", (40, -60), perSecond: 1.4f, name: "song").InFront(5);
        stage.WhenWon(() => song.Hide());
        var boy = stage.Figure("boy", Cast.Boy, (-262, -330), 0.62f).Play(Moves.Point);
        var girl = stage.Figure("girl", Cast.Girl.Skin(Palette.SkinTan), (262, -330), 0.62f).Mirror();
        var cat = stage.Figure("cat", Cast.Cat, (292, -446), 0.38f);
        cat.Node.InFront(5);
        // The story has its own children and cat, standing where these stood, to watch Grandpa come up.
        stage.In(story).Figure(Story.Boy, Cast.Boy, (-262, -330), 0.62f).Play(Moves.Point);
        stage.In(story).Figure(Story.Girl, Cast.Girl.Skin(Palette.SkinTan), (262, -330), 0.62f).Mirror();
        stage.In(story).Figure(Story.Cat, Cast.Cat, (292, -446), 0.38f).Node.InFront(6);
        stage.Decoy(steam, boy, "Too steamy to see!");
        stage.Decoy(boy.Node, boy, "A mermaid! I can hear a mermaid!");
        stage.Decoy(girl.Node, girl, "Mermaids don't sing\nTHAT badly.");
        stage.Decoy(cat.Node, remark: "Mrrrow... (ears flat)");

        var cloth = stage.Image("things/cloth", (-225, 120), 0.8f, name: "cloth").Carried();
        var bubbles = stage.Image("soap-bubbles", (0, 150)).InFront(3).Hidden();
        stage.Script(new GamePlay
        {
            scratch = stage.Rub(steam, cloth, brush: 70),
            nangtienca = girl.Node,
            changtrai = boy.Node,
            beo = cat.Node,
            skeletonAnimationlevel3 = stage.In(story).Skeleton(Story.Clips[0], Story.Clips.AsSpan(1)),
            backGroundEnd = bubbles,
            backGroundStart = haze.Require<Sprite>(),
        });
    }
}
