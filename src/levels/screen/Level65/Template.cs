/*
 * Builds the flower puzzle: it places the props, gives the draggable ones their targets and links
 * the scripts that run the level. When the hay touches the cow, Straw shrinks it away, then shows
 * the dung and adds Shit to it. Dung taken in by the flower sets isHasShit and ends in CheckWin.
 * Five colliders start switched off, and GamePlay switches them on after half a second.
 */
namespace Level65;

/// <summary>
/// Gran's prize flower won't open for the garden show. It wants feeding and watering: the cow turns hay into the
/// feeding, and the pond fills the bucket.
/// </summary>
[Template("LevelData/Level65")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 FlowerAt = (60, -190), BucketAt = (-250, -370), PondAt = (150, -390);
    const float BucketScale = 0.6f;

    /// <summary>Where the pour starts, beside the tipped bucket, and where each drop lands, on the flower's soil.</summary>
    static readonly Vec2 PourFrom = (-30, -20), PourTo = (-10, -150);

    protected override void Build(Stage stage)
    {
        stage.Ask("Make Gran's flower\nbloom for the show", tip: "Feed the cow the hay, and put what she leaves on the flower. Fill the bucket at the pond and water the flower too.");
        stage.Backdrop("places/farm no-windmill no-hay");

        var lake = stage.Image("pond", PondAt, name: "pond").Trigger(0.8f);
        var cow = stage.Image("animals/cow", (-200, -80), 0.8f, name: "cow").Trigger(0.6f);
        var flower = stage.Image("flower", FlowerAt, name: "flower").Trigger(0.7f);
        // Hidden and locked at first: Straw shows it and adds Shit, whose pop-up enables the
        // MoveTrigger when it ends, so it can't be dragged while still growing.
        var shit = stage.Image("dung", (-200, -250), 0.8f, name: "dung").Trigger(0.7f, flower).Hidden()
            .With(new MoveTrigger { Enabled = false });
        var straw = stage.Image("straw", (250, -160), 0.8f, name: "hay").Trigger(0.7f, cow)
            .With(new MoveTrigger { isComeBack = true }).InFront();
        var bucket = stage.Image("pail", BucketAt, BucketScale, name: "bucket").Trigger(0.7f, lake, flower)
            .With(new MoveTrigger { isComeBack = true }).InFront();

        // Placed from the flower, here at (-60, -60), so the pour follows if FlowerAt changes; the
        // stream and its end point are children of this node.
        var tipped = stage.Image("pail-tilted", FlowerAt + (-120, 130), BucketScale, name: "tipped bucket").Hidden();
        var water = stage.In(tipped).Image("pour", PourFrom, name: "water").Hidden();
        var waterPoint = stage.In(tipped).Group("water point", PourTo);

        var flowerr = flower.Add(new Flowerr { objCanTrigger1 = shit, objCanTrigger2 = bucket, flowerSun = stage.Art("flower bloom") });
        straw.Add(new Straw { objCanTrigger = cow, shit = shit, flowerr = flowerr });
        bucket.Add(new Buckett
        {
            objCanTriggerFirst = lake,
            water = water,
            buckettPoint = tipped,
            waterPoint = waterPoint,
            fullLook = stage.Art("pail full"),
        });
        // GamePlay's list must match this one, or a collider switched off here stays off. The dung
        // is left out because Straw brings it in later.
        foreach (var node in new[] { cow, straw, flower, bucket, lake }) node.Require<Collider>().Enabled = false;
        stage.Script(new GamePlay
        {
            cow = cow.Require<Collider>(),
            straw = straw.Require<Collider>(),
            flower = flower.Require<Collider>(),
            bucket = bucket.Require<Collider>(),
            lake = lake.Require<Collider>(),
        });

        stage.Decoy(flower, remark: "Hungry... and thirsty...");
        // Comes about 0.9 seconds after the hay touches the cow: a 0.4 second swell, then a 0.5
        // second shrink.
        shit.When(() => shit.Active, () => stage.Say(cow, "Moo! Thanks. That's for the flower."));
        stage.WhenWon(() =>
        {
            stage.Burst(flower, "effects/sparkle");
            stage.Say(flower, "Ta-da! First prize, Gran!", seconds: 4);
        });
    }
}
