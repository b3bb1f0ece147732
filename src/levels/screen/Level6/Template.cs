/*
 * Builds a find-the-odd-one picture in which the white stripe lying on the rainbow is the only
 * right answer. The stripe is offered to the game as the answer, while the animals, snowman,
 * clouds and the rest of the rainbow are offered as decoys, each with a figure that shakes its
 * head and gives an excuse. Winning sets off sparkles on the stripe and makes the four animals
 * cheer.
 */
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
        var rainbow = sky.Image("rainbow", RainbowAt);
        sky.Image("band", RainbowAt);
        var band = sky.Image("band", RainbowAt, name: "white stripe");
        var clouds = sky.Images("things/cloud", 1.45f, (-215, 40), (215, 40));
        // The stripe and the rainbow are centred on the same point, so hits have to go by the
        // painted shape, not the picture's rectangle; otherwise one would take clicks meant for
        // the other.
        foreach (var shape in clouds.Append(band).Append(rainbow)) shape.Require<Sprite>().AlphaHitThreshold = 0.5f;

        var snowman = stage.Image("snowman", (20, -110), 0.9f);
        var ptarmigan = stage.Figure("ptarmigan", Cast.Hen.Fur(Palette.White), (-205, -290), 1.1f);
        var owl = stage.Figure("owl", Cast.Owl.Fur(Palette.White), (225, -235), 0.75f);
        var fox = stage.Figure("fox", Cast.Fox.Fur(Palette.White), (150, -425), 0.8f);
        var rabbit = stage.Figure("rabbit", Cast.Rabbit, (-70, -425), 0.7f);
        Figure[] animals = [ptarmigan, owl, fox, rabbit];

        var game = stage.Script(new GamePlay());
        game.OfferAnswer(band);
        Innocent(ptarmigan.Node, ptarmigan, "Not me. I am a ptarmigan, and we go white in winter.");
        Innocent(fox.Node, fox, "Arctic fox, thank you.");
        Innocent(owl.Node, owl, "Snowy owl. It is in the name.");
        Innocent(rabbit.Node, rabbit, "This is my winter coat.");
        Innocent(snowman, fox, "What colour did you expect?");
        Innocent(rainbow, rabbit, "Orange, yellow, green... What comes first?");
        foreach (var cloud in clouds) Innocent(cloud, owl, "I like my clouds white.");

        stage.WhenWon(() =>
        {
            stage.Burst(band, "effects/sparkle", 16, sound: Sfx.Sparkle);
            foreach (var animal in animals) animal.Play(Moves.Cheer);
            stage.Say(ptarmigan, "The red was just snowed over!", seconds: 4);
        });

        // The thing clicked and the speaker are separate, since the snowman, rainbow and clouds
        // are not figures. It uses the game variable above, so it can be called only once that is
        // assigned.
        void Innocent(Node thing, Figure witness, string alibi) =>
            game.OfferDecoy(thing, () => stage.Say(witness, alibi, Moves.ShakeHead));
    }
}
