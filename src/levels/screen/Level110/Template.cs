namespace Level110;

/// <summary>
/// Fifteen arrows into a barrel that never stops turning, and no arrow may touch another: fire each time a gap comes round.
/// Spread the barrel and the arrows fly slower.
/// </summary>
[Template("LevelData/Level110")]
sealed class Template : ScreenTemplate
{
    /// <summary>Tuned so that about six notches of the wheel take the barrel from its smallest to its biggest.</summary>
    const float ZoomSpeed = 0.16f;

    const float MinScale = 0.8f, MaxScale = 1.4f;
    const int Arrows = 15;

    /// <summary>Low enough that arrows stuck in the biggest barrel turn clear of the one that waits.</summary>
    static readonly Vec2 QuiverAt = (0, -75);

    static readonly Vec2 ArrowBox = (14, 100);

    protected override void Build(Stage stage)
    {
        stage.Ask($"Stick all {Arrows} arrows\nin the spinning barrel!",
            tip: "Arrows must not touch each other: click Fire each time a gap comes round to the bottom. "
                + "To slow them down, spread the barrel (scroll the wheel over it).");
        stage.Backdrop("places/fairground");
        var judge = stage.Figure("judge", Cast.Grandfather, (-250, -440), 0.55f).Play(Moves.Think);

        var barrel = stage.Image("barrel", Vec2.Zero, name: "barrel").With(new CircleCollider());
        var quiver = stage.Group("quiver", QuiverAt);
        var template = stage.In(quiver).Image("arrow", name: "arrow").Hidden();
        template.Add(new BoxCollider { Size = ArrowBox });
        var ready = stage.In(quiver).Image("arrow", GamePlay.ReadyAt, name: "arrow");
        ready.Add(new BoxCollider { Size = ArrowBox });

        var counter = stage.Text("X " + Arrows, (215, -425), 44, name: "counter");
        counter.Weight = FontWeight.Heavy;
        var game = stage.Script(new GamePlay
        {
            arrow = template,
            transformPr = quiver,
            text = counter,
            arrowNow = ready,
            countArrow = Arrows,
        });
        foreach (var arrow in new[] { template, ready }) arrow.Add(new Arrow { game = game, beer = barrel });
        barrel.Add(new Beer { zoomSpeed = ZoomSpeed, minScale = MinScale, maxScale = MaxScale, game = game });
        stage.Button("Fire", (215, -330), game.FireArrow, Palette.Red, 180);

        stage.WhenLost(() => stage.Say(judge.Play(Moves.ShakeHead), "Two arrows touching! Start again."));
        stage.WhenWon(() =>
        {
            stage.Burst(barrel, "effects/star");
            stage.Say(judge.Feel(Face.Happy).Play(Moves.Cheer), "Fifteen, and not one touching!");
        });
    }
}
