namespace Level94;

/// <summary>
/// Three friends want to cross the lake, and the only boat is a toy. Spread it with two fingers (the wheel) until it is
/// big enough for them all.
/// </summary>
[Template("LevelData/Level94")]
sealed class Template : ScreenTemplate
{
    const float ToyBoat = 0.3f, FullBoat = 1, BoardingTime = 0.6f;

    /// <summary>Each notch of the wheel adds about 0.08 to the boat's scale: nine notches from a toy to a real boat.</summary>
    const float SpreadSpeed = 0.12f;

    static readonly Vec2 BoatAt = (125, -245);
    static readonly (string Name, Character Who, Vec2 At, float Scale, Vec2 Seat)[] Friends =
    [
        ("bear", Cast.Bear, (-280, -160), 0.42f, (-85, 60)),
        ("elephant", Cast.Elephant, (-190, -160), 0.45f, (75, 60)),
        ("rabbit", Cast.Rabbit, (-95, -160), 0.36f, (-5, 70)),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Take all three friends\nacross the lake!",
            tip: "The boat is only a toy. Spread it (scroll the wheel up over it) to its full size, and let go.");
        stage.Backdrop("places/lake");
        stage.Image("jetty", (-185, -205), name: "jetty");

        var water = stage.Area("boat water", BoatAt + (0, 40), (400, 320));
        var boat = stage.Image("boat", BoatAt, name: "boat").HingedAt((0.5f, 0));
        boat.Scale = Vec2.All(ToyBoat);
        var spreader = water.Add(new ScaleBoat { zoomSpeed = SpreadSpeed, minScale = ToyBoat, maxScale = FullBoat, boat = boat });

        var friends = Friends.Select(friend =>
        {
            var figure = stage.Figure(friend.Name, friend.Who.Feeling(Face.Worried), friend.At, friend.Scale);
            figure.Node.Draggable(returns: true).OnTouching(boat, () =>
            {
                if (boat.Scale.X < FullBoat && !spreader.isWin) stage.Say(figure.Play(Moves.ShakeHead), "I won't fit in that toy!");
            });
            return (figure, friend.Seat);
        }).ToList();

        stage.WhenWon(() =>
        {
            foreach (var (figure, seat) in friends)
            {
                figure.Node.MoveLocalTo(boat.LocalPosition + seat, BoardingTime);
                figure.Feel(Face.Happy);
            }
            stage.Say(friends[0].figure.Play(Moves.Cheer), "All aboard! Next stop, the far shore!");
        });
    }
}
