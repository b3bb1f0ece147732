/*
 * Sets the scene for the scraping level and hands its moving parts to GamePlay. Build places the
 * images and figures, gives the wrong targets their spoken replies, and makes an animator that
 * rests in Still beside one reveal clip. GamePlay then takes the rub made from cream and spatula,
 * the spatula itself and that animator. The clip finds its targets by node name, so renaming the
 * cream, drool, dog or boy means changing the clip as well.
 */
namespace V3.Level3;

/// <summary>
/// A birthday cake under a heap of cream, with a boy in a party hat beside it. The candles are sausages, though, and the dog
/// is drooling: under the cream is a meatloaf with a bone on top.
/// </summary>
[Template("LevelNewV3/Level3")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 CakeAt = (-20, -190);

    protected override void Build(Stage stage)
    {
        stage.Ask("Whose birthday\ncake is this?",
            tip: "The candles are sausages! Drag the spatula over the cake to scrape the cream off.");
        stage.Backdrop("places/garden");
        stage.Image("things/table", (-20, -330));
        var boy = stage.Figure("boy", Cast.Boy.Wearing("hat:party").Feeling(Face.Happy), (-262, -425), 0.85f);
        var dog = stage.Figure("dog", Cast.Dog.Feeling(Face.Thinking), (235, -430), 0.8f);
        stage.Image("things/party-hat", (228, -232), 0.45f, name: "dog's hat").Tilted(-12);
        stage.Emitter("effects/drop", (222, -372), perSecond: 1, name: "drool");

        stage.Image("meatloaf", CakeAt);
        // Placed after the meatloaf and 8 units higher, so it covers the meatloaf until it is
        // rubbed off.
        var cream = stage.Image("cream", CakeAt + (0, 8));
        stage.Image("sausage-candles", CakeAt + (0, 110), 0.8f);
        var spatula = stage.Image("spatula", (60, -425), 0.8f).Tilted(8).Carried();

        stage.Decoy(boy.Node, boy, "Not mine!\nMine is in June.");
        stage.Decoy(dog.Node, boy, "Biscuit, sit!\nThat cake is not for dogs.");
        stage.Image("food/cake", (-180, -245), 0.35f, name: "cupcake").Carried()
            .Useless(() => stage.Say(boy, "That's my cupcake.\nThe big one is a mystery.", Moves.Shrug));

        // The clip must be named after RevealTrigger, the trigger it answers to.
        var scene = stage.Animator(Animator.Still, new Clip(RubToClipLevel.RevealTrigger).Lasting(3)
            .Hide("cream", 0).Hide("drool", 0)
            .Act("dog", 0.1f, Moves.Cheer.Repeat(4))
            .Bursting(0.2f, dog.Node, "effects/heart", 8)
            .Act("boy", 0.4f, Moves.Shock)
            .Saying(0.9f, boy, "A meatloaf cake!\nHappy birthday, Biscuit!", seconds: 6));
        stage.Script(new GamePlay
        {
            scratch = stage.Rub(cream, spatula, brush: 44),
            dragObject = spatula,
            animator = scene,
        });
        stage.WhenWon(() => dog.Feel(Face.Happy));
    }
}
