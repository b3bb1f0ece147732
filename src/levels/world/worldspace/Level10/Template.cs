namespace OrlaMedia.Level10;

/// <summary>There is no snow in July, but other things are white and round.</summary>
[Template("LevelDataNew/Level10")]
sealed class Template : WorldTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Build a snowman.\nYes, in July!",
            tip: "Anything white and fluffy will do. Stack the sheep and both clouds, then add the carrot and the bucket.");
        stage.Backdrop("places/farm no-clouds");
        var plan = stage.Image("plan", (-20, -60));
        var girl = stage.Figure("girl", Cast.Girl.Wearing("hat:sun", "sweat").Feeling(Face.Sad), (-240, -330), 0.9f);
        stage.Decoy(plan, girl, "Three big, fluffy, white balls. But from where?");

        var snowman = stage.Group("snowman", (-20, -300));
        var parts = stage.In(snowman);
        var legs = parts.Figure("woolly base", Cast.Sheep, (0, -8), 1.1f);
        List<Node> places =
        [
            legs.Node,
            parts.Image("puff packed", (-6, 232), name: "middle"),
            parts.Image("head", (0, 352), name: "top"),
            parts.Image("food/carrot", (34, 346), 0.55f, "nose"),
            parts.Image("things/bucket", (-8, 428), 0.62f, "hat").Tilted(188),
        ];

        var sheep = stage.Figure("sheep", Cast.Sheep, (220, -330), 0.8f).Mirror().Play(Moves.Eat);
        DragObject[] snow =
        [
            sheep.Node.Carried(GamePlay.Base),
            stage.Image("puff", (205, 225), name: "big cloud").Carried(GamePlay.Base),
            stage.Image("puff", (10, 320), 0.68f, "small cloud").Carried(GamePlay.Base),
        ];
        DragObject[] trimmings =
        [
            stage.Image("food/carrot", (-60, -392), 0.7f).Tilted(25).Carried(GamePlay.Top),
            stage.Image("things/bucket", (120, -385), 0.62f).Tilted(-75).Carried(GamePlay.Top),
        ];
        girl.Hold(stage.Art("ice-cream"), 0.65f, grip: (0, -45))
            .OnPress(() => stage.Say(girl, "It would melt.\nAnd it's mine!", Moves.ShakeHead));
        stage.Script(new GamePlay { dragObjects = [.. snow, .. trimmings], target = places });

        bool HasBody() => places.Take(snow.Length).All(ball => ball.Active);
        foreach (var ball in snow) ball.WhenRefused(by: plan, () => stage.Say(girl, "Yes! But the biggest goes at the bottom."));
        foreach (var trimming in trimmings)
        {
            trimming.WhenRefused(by: plan, () =>
                stage.Say(girl, HasBody() ? "Higher up!" : "Not yet. He needs a body first!", Moves.Shrug));
        }
        foreach (var place in places)
        {
            place.WhenShown(() =>
            {
                place.Wobble();
                girl.Feel(Face.Happy).React(Moves.Jump);
                if (HasBody()) plan.Opacity = 0;
            });
        }
        stage.WhenWon(() =>
        {
            girl.Play(Moves.Cheer);
            legs.Play(Moves.Walk.Feeling(Face.Laughing));
            snowman.MoveLocalXTo(150, 1.6f);
            stage.Say(girl, "Come back! Snowmen don't say baa!", seconds: 4);
        });
    }
}
