namespace Level164;

/// <summary>
/// Grandpa won't leave his chair at the tea dance, however Grandma asks. Pull the chair out from under him and he is on his
/// feet at last.
/// </summary>
[Template("LevelData/Level164")]
sealed class Template : ScreenTemplate
{
    const float Floor = -330;
    const float GrandpaScale = 0.8f;

    /// <summary>From the chair's middle to where he sits on it, at his scale.</summary>
    static readonly Vec2 SeatToFeet = (-12, -82);

    static readonly Vec2 ChairAt = (60, Floor + 100), GrandmaAt = (-215, Floor);

    protected override void Build(Stage stage)
    {
        stage.Ask("Grandpa won't dance.\nGet him on his feet!", tip: "Drag his chair out from under him.");
        stage.Backdrop("places/dance-hall");
        var grandma = stage.Figure("Grandma", Cast.Grandmother.Feeling(Face.Sad), GrandmaAt, 0.8f);

        var chair = stage.Image("chair", ChairAt, 1, "chair");
        var seat = stage.Group("grandpa", ChairAt + SeatToFeet);
        var grandpa = stage.In(seat).Figure("Grandpa", Cast.Grandfather.Feeling(Face.Sly), Vec2.Zero, GrandpaScale)
            .Mirror().Play(Moves.Sit);
        chair.InFront(-1);
        chair.Add(new MoveObjectt { moveType = EnumMove.MoveHorizontal });
        chair.Add(new Chair { man = seat });

        stage.Decoy(grandpa.Node, grandpa, "My dancing days are over. This chair and I are staying put.");
        stage.Decoy(grandma.Node, grandma, "He's been glued to that chair all night!");
        stage.Say(grandma, "Just one dance, dear? Please?", seconds: 3);

        stage.WhenWon(() =>
        {
            seat.TurnTo(0, 0.4f);
            grandpa.Feel(Face.Shocked).Play(Moves.Dance);
            stage.Say(grandma.Feel(Face.Happy).Play(Moves.Dance), "On your feet at last! Let's dance!");
        });
    }
}
