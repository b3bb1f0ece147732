namespace Level106;

/// <summary>
/// A nursery tea party where Teddy seems to have only a saucer. His cup is on it, doll-sized; enlarge the picture to see it.
/// </summary>
[Template("LevelData/Level106")]
sealed class Template : ScreenTemplate
{
    /// <summary>Tuned so that about ten notches of the wheel bring the picture to its full size.</summary>
    const float ZoomSpeed = 0.5f;

    const float MinScale = 1, MaxScale = 3.5f, TinyCup = 0.21f;

    /// <summary>The picture grows about Teddy's saucer, so that his cup stays in sight.</summary>
    static readonly Vec2 SaucerAt = (175, -128);

    protected override void Build(Stage stage)
    {
        stage.Ask("Everyone has tea but Teddy.\nFind Teddy's cup!",
            tip: "His saucer isn't empty. Scroll the wheel to enlarge the picture, then tap his tiny cup.");
        stage.Backdrop("places/nursery");
        var party = stage.In(stage.Framed()).Group("tea party", SaucerAt);
        var at = stage.In(party);

        var girl = at.Figure("girl", Cast.Girl, Here(-235, -300), 1.05f).Play(Moves.Talk);
        var bunny = at.Figure("bunny", Cast.Rabbit, Here(0, -175), 0.72f);
        var teddy = at.Figure("teddy", Cast.Bear, Here(225, -175), 0.8f).Feel(Face.Sad);
        at.Image("things/table", Here(0, -265), 1.7f);
        var cups = new[]
        {
            (at.Image("teacup", Here(-180, -108), 1.1f, name: "girl's cup"), girl, "That's mine! Milk, two sugars."),
            (at.Image("teacup", Here(-45, -112), 0.85f, name: "bunny's cup"), bunny, "Bunny's. Carrot tea."),
        };
        foreach (var (cup, owner, remark) in cups)
        {
            cup.Add(new DisplayWrongAnswerWhenClick());
            cup.OnClick(() => stage.Say(owner, remark));
        }
        var saucer = at.Image("saucer", Here(175, -134), name: "saucer").Add(new DisplayWrongAnswerWhenClick()).Node;
        saucer.OnClick(() => stage.Say(girl, "Look closer. Teddy likes his cups small."));
        var tiny = at.Image("teacup", Here(175, -124), TinyCup, name: "teddy's cup").With(new Cup());

        stage.Root.Add(new ZoomingImage
        {
            zoomSpeed = ZoomSpeed,
            minScale = MinScale,
            maxScale = MaxScale,
            targetToZoom = party,
        });
        stage.WhenWon(() =>
        {
            stage.Burst(tiny, "effects/heart");
            stage.Say(teddy.Feel(Face.Happy).Play(Moves.Cheer), "Just my size!");
            girl.Play(Moves.Cheer);
        });
    }

    // Positions inside the picture, which is measured from Teddy's saucer.
    static Vec2 Here(float x, float y) => new Vec2(x, y) - SaucerAt;
}
