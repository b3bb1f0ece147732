namespace Level108;

/// <summary>
/// Big fish eat little fish, but only smallest first: the shrimp behind the seaweed goes to the sardine, the sardine to the
/// tuna and the tuna to the shark. Whatever is dragged is the one that gets eaten.
/// </summary>
[Template("LevelData/Level108")]
sealed class Template : ScreenTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("The shark is hungry.\nFeed it!",
            tip: "Little ones first: a shrimp hides behind the seaweed. Drag it to the sardine, "
                + "then the sardine to the tuna, then the tuna to the shark.");
        stage.Backdrop("places/underwater no-shoal");
        var game = stage.Script(new GamePlay());
        game.Node.GetOrAdd<LevelEndedDisplay>();

        var chest = stage.Image("pictures/chest", (-190, -385), 0.75f, name: "chest").Trigger();
        var shrimp = stage.Image("shrimp", (185, -330), name: "shrimp");
        stage.Image("seaweed", (150, -300), name: "seaweed");
        var sardine = stage.Figure("sardine", Cast.Fish.Fur(Palette.Metal), (-170, -200), 0.68f).Node;
        var tuna = stage.Figure("tuna", Cast.Fish.Fur(Palette.Blue), (150, -20), 0.9f).Node;
        tuna.Scale = (-tuna.Scale.X, tuna.Scale.Y);
        var shark = stage.Image("shark", (-110, 210), name: "shark");

        Node[] chain = [shark, tuna, sardine, shrimp];
        for (var rank = 0; rank < chain.Length; rank++)
        {
            var creature = chain[rank].Draggable().Trigger(0.7f);
            creature.Add(new TriggerObject { gamePlay = game, level = chain.Length - rank });
        }
        game.interactiveObjects = [.. chain];
        shrimp.Require<BoxCollider>().Enabled = false;
        shrimp.Add(new DragToShow());

        stage.Decoy(chest, remark: "Locked. And not edible.");
        stage.WhenLost(() => stage.Say(shark, "Still hungry! Little ones go first."));
        stage.WhenWon(() =>
        {
            stage.Burst(shark, "effects/heart");
            stage.Say(shark, "Shrimp, sardine AND tuna? Now that's a menu!", seconds: 5);
        });
    }
}
