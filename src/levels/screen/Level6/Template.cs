namespace Level6;

/// <summary>All the animals are white by right. The rainbow's top stripe is not.</summary>
[Template("LevelData/Level6")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 RainbowAt = (0, 195);

    protected override void Build(Stage stage)
    {
        stage.Ask("One of these should\nnot be white. Which?", tip: "A rainbow starts with red. Click its white stripe.");
        stage.Backdrop("places/snow no-sun no-clouds");
        var sky = stage.In(stage.Framed());
        sky.Image("rainbow", RainbowAt);
        var band = sky.Image("band", RainbowAt, name: "white stripe").Tagged("ObjWiner");
        band.Require<Sprite>().AlphaHitThreshold = 0.5f;
        sky.Images("things/cloud", 1.45f, (-215, 40), (215, 40));

        var snowman = stage.Image("snowman", (20, -110), 0.9f);
        var bear = stage.Figure("bear", Cast.Bear.Fur(Palette.White), (-205, -270), 1.05f);
        var owl = stage.Figure("owl", Cast.Owl.Fur(Palette.White), (225, -235), 0.75f);
        var fox = stage.Figure("fox", Cast.Fox.Fur(Palette.White), (150, -425), 0.8f);
        var rabbit = stage.Figure("rabbit", Cast.Rabbit, (-70, -425), 0.7f);
        Figure[] animals = [bear, owl, fox, rabbit];

        stage.Script(new GamePlay()).Offer([band, snowman, .. animals.Select(animal => animal.Node)]);
        stage.Chatter(
            (bear, "Not me. I am a polar bear."),
            (fox, "Arctic fox, thank you."),
            (owl, "Snowy owl. It is in the name."),
            (rabbit, "Orange, yellow, green... Hmm."));
        stage.WhenWon(() =>
        {
            Sound.instance.Play(Sfx.Sparkle);
            stage.Burst(band, "effects/sparkle", 16);
            foreach (var animal in animals) animal.Play(Moves.Cheer);
            stage.Say(bear, "The red was just snowed over!", seconds: 4);
        });
    }
}
