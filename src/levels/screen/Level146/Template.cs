namespace Level146;

/// <summary>
/// A bear sulks under his own rain cloud at the fair and will not be pushed. He follows a sweet, though, and a good walk
/// after it chases the cloud away.
/// </summary>
[Template("LevelData/Level146")]
sealed class Template : ScreenTemplate
{
    static readonly Color Rain = Color.Hex(0x8d96b0);

    protected override void Build(Stage stage)
    {
        stage.Ask("The bear is grumpy.\nGet him to join the fun!",
            tip: "He has a sweet tooth. Hold the sweet and lead him round the fair for a few seconds.");
        stage.Backdrop("places/fairground");

        // His middle sits a little above his pivot, so the sweet he follows is at his feet, and the tick is too.
        var bear = stage.Image("animals/bear face:sad", (-150, -150), name: "bear").HingedAt((0.5f, -0.15f));
        var cloud = stage.In(bear).Image("things/cloud", (0, 345), 0.8f, "rain cloud").Tinted(Rain);
        stage.In(cloud).Images("effects/drop", 0.35f, (-40, -55), (0, -70), (40, -55));

        var stall = stage.Group("stall", (190, -330));
        var front = stage.Group("carried").InFront(10);
        var sweet = stage.In(stall).Image("food/sweet", name: "sweet").Draggable();
        var candy = sweet.Add(new Candy { prOut = front });
        var man = bear.Add(new Man { candy = candy, sp = stage.Art("animals/bear face:laughing") });
        candy.man = man;

        stage.Decoy(bear, remark: "Grr. Don't push me.");
        stage.WhenWon(() => stage.Burst(bear, "effects/heart"));
    }
}
