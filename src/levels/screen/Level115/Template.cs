/*
 * Places a drooping flower and a cloud to be dragged onto it; the Flower component carries out the
 * rest. On first contact it blocks input, stops the drag and gives the cloud its rain picture,
 * then after one second shows the fresh flower, reports success and hides its own node. The
 * GamePlay script here has no behaviour.
 */
namespace Level115;

/// <summary>
/// A drooping flower on a city balcony and a bucket with nothing in it. The rain cloud drifting past is full, though:
/// set it over the flower.
/// </summary>
[Template("LevelData/Level115")]
sealed class Template : ScreenTemplate
{
    const string Tip = "The bucket is empty, but that cloud is full of rain. Drag the cloud onto the flower.";

    static readonly Vec2 FlowerAt = (120, -300), CloudAt = (-150, 250), CanAt = (-170, -360), GirlAt = (-80, -440);

    protected override void Build(Stage stage)
    {
        stage.Ask("Water the thirsty flower", tip: Tip);
        stage.Backdrop("balcony");
        stage.Script(new GamePlay());

        var can = stage.Image("empty-bucket", CanAt, 0.8f, name: "bucket");
        var girl = stage.Figure("girl", Cast.Girl.Feeling(Face.Worried), GirlAt, 0.9f);
        var flower = stage.Image("flower-pot", FlowerAt, name: "flower");
        // Shares FlowerAt with the drooping one, so the swap happens on the spot. It must exist
        // before Flower is created, which needs the reference.
        var fresh = stage.Image("flower-pot fresh", FlowerAt, name: "fresh flower").Hidden();
        var cloud = stage.Image("things/cloud", CloudAt, 1.1f, name: "cloud").Draggable().Trigger(0.7f);
        flower.Trigger(0.7f, cloud).Add(new Flower { freshFlowerObj = fresh, rainningCloudSprite = stage.Art("rain-cloud") });

        stage.Decoy(can, girl, "Empty. And the tap out here is broken.");
        stage.Decoy(flower, girl, "Poor thing. It needs a good drink.");
        stage.WhenWon(() =>
        {
            // The burst is placed on the fresh flower because Flower hides the old node as soon as
            // it has asked for the verdict.
            stage.Burst(fresh, "effects/sparkle", sound: Sfx.Sparkle);
            stage.Say(girl.Feel(Face.Happy).Play(Moves.Cheer), "A shower from the sky! It's blooming!");
        });
    }
}
