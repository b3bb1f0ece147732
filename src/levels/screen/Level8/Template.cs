namespace Level8;

/// <summary>There is no cloud in the sky, but there is something white and fluffy that soaks up water.</summary>
[Template("LevelData/Level8")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 OverTheFlowers = (100, 255);
    static readonly Character Woolly = Cast.Sheep.Wearing("airborne");

    protected override void Build(Stage stage)
    {
        stage.Ask("Not a cloud in the sky.\nMake it rain!", tip: "Dip the sheep in the trough, then drag it up into the sky.");
        stage.Backdrop("prairie");
        var cowboy = stage.Figure("cowboy", Cast.Cowboy.Wearing("sweat").Feeling(Face.Sad), (-245, -215), 0.8f);
        var flowers = stage.Images("flower", 0.9f, (-15, -125), (90, -150), (195, -125));
        foreach (var flower in flowers) stage.Decoy(flower, cowboy, "They only drink rain. Fussy things.");
        var trough = stage.Decoy(stage.Image("trough", (-185, -370)), cowboy, "Too heavy to lift, partner.");
        var sky = stage.Group("sky", (0, 400), (720, 400)).Trigger(1);

        var sheep = stage.Image(Woolly, (205, -335), 0.85f).Draggable(returns: true);
        var script = sheep.Add(new Sheep { spriteBlack = Woolly.Fur(Palette.Night).Feeling(Face.Laughing) });
        var drips = Rain(stage.In(sheep), perSecond: 5, seconds: 0.35f);
        var downpour = Rain(stage.In(sheep), perSecond: 45, seconds: 0.9f);
        stage.Script(new GamePlay());

        stage.Say(cowboy, "Oh, for one fluffy cloud!", seconds: 3);
        sheep.OnTouching(trough, () =>
        {
            if (drips.Active) return;
            drips.Show();
            sheep.ChangeArt(_ => Woolly.Fur(Palette.Metal).Feeling(Face.Shocked));
            Sound.instance.Play(Sfx.Splash);
            stage.Burst(trough, "effects/drop");
        });
        sheep.OnTouching(sky, () =>
        {
            if (drips.Active) script.CheckWin();
            else stage.Say(cowboy, "Fine cloud. Dry as a biscuit, though.", Moves.Shrug);
        });
        stage.WhenWon(() =>
        {
            sheep.Require<MObject>().StopMoving();
            sheep.MoveLocalTo(OverTheFlowers, 0.4f);
            downpour.Show();
            script.After(0.9f, () => flowers.ForEach(flower => flower.ShowVariant("watered")));
            stage.Say(cowboy.Play(Moves.Cheer), "Baa-d weather at last!", seconds: 4);
        });
    }

    /// <summary>Drops that fall from the fleece for that long, once they are shown.</summary>
    static Node Rain(Stage fleece, float perSecond, float seconds) => fleece.Group("rain", (-10, -80), (170, 10)).Hidden()
        .With(new Particles(fleece.Art("effects/drop"))
        {
            Rate = perSecond,
            Direction = 270,
            Spread = 26,
            Speed = (250, 330),
            Gravity = 400,
            Life = (seconds, seconds),
            Scale = (0.25f, 0.4f),
        });
}
