/*
 * Builds a sundae out of things found on the mountain: three white scoops first, then the cherry
 * and the wafer. Loose items and finished places are separate nodes, paired by their order in two
 * lists, and GamePlay decides what may be placed when. The hiker comments on refusals, cheers as
 * places show, and closes the scene after the win.
 */
namespace OrlaMedia.Level10;

/// <summary>
/// Halfway up the mountain the ice cream has melted and the van is miles below, but other things up here are white and fluffy.
/// </summary>
[Template("LevelDataNew/Level10")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Ground = (-60, -400);

    protected override void Build(Stage stage)
    {
        stage.Ask("His ice cream melted.\nMake him a giant one!",
            tip: "Anything white and fluffy looks like vanilla. Stack the sheep and both clouds on the cone, then add the cherry and the wafer.");
        stage.Backdrop("pasture");
        var hiker = stage.Figure("hiker", Cast.Boy.Wearing("hat:cap", "sweat").Top(Palette.Green).Hat(Palette.Orange).Feeling(Face.Sad),
            (-250, -330), 0.9f);
        var sundae = stage.Group("sundae", Ground);
        // Positions inside count from Ground, so the plan at (0, 338) stands at (-60, -62) on the
        // stage.
        var parts = stage.In(sundae);
        stage.Decoy(parts.Image("cone", (0, 105), 0.9f), hiker, "A giant cone, and nothing to put on it.");
        var plan = parts.Image("plan", (0, 338), 0.9f);
        stage.Decoy(plan, hiker, "Three big scoops of vanilla. But from where?");

        var scoop = parts.Figure("woolly scoop", Cast.Sheep, (0, 170), 0.85f);
        // In the order of the items handed to GamePlay: sheep, big cloud, small cloud, cherry,
        // wafer. The scoops must stay in front, since HasScoops looks only at the first three.
        List<Node> places =
        [
            scoop.Node,
            parts.Image("puff packed", (-4, 362), 0.75f, "middle"),
            parts.Image("puff packed", (2, 456), 0.56f, "top"),
            parts.Image("cherry", (-6, 528), 0.6f, "cherry on top"),
            parts.Image("wafer", (44, 478), 0.6f, "wafer on top").Tilted(-24),
        ];

        var sheep = stage.Figure("sheep", Cast.Sheep, (225, -330), 0.8f).Mirror().Play(Moves.Eat);
        DragObject[] vanilla =
        [
            sheep.Node.Carried(GamePlay.Base),
            stage.Image("puff", (205, 225), name: "big cloud").Carried(GamePlay.Base),
            stage.Image("puff", (-5, 320), 0.68f, "small cloud").Carried(GamePlay.Base),
        ];
        // Top items are refused while any Base item is still active, so neither of these fits
        // until all the vanilla is down.
        DragObject[] trimmings =
        [
            stage.Image("cherry", (110, -405), 0.75f).Tilted(25).Carried(GamePlay.Top),
            stage.Image("wafer", (-175, -415), 0.75f).Tilted(-80).Carried(GamePlay.Top),
        ];
        hiker.Hold(stage.Art("ice-cream melted"), 0.65f, grip: (0, -45))
            .OnPress(() => stage.Say(hiker, "Melted on the way up.\nIt is July!", Moves.ShakeHead));
        var game = stage.Script(new GamePlay { dragObjects = [.. vanilla, .. trimmings], target = places });

        bool HasScoops() => places.Take(vanilla.Length).All(ball => ball.Active);
        foreach (var ball in vanilla) ball.WhenRefused(by: plan, () => stage.Say(hiker, "Yes! But the biggest goes at the bottom."));
        // HasScoops is asked at the moment of refusal, so the same miss earns "Not yet" early on
        // and "On the very top!" once the scoops are in.
        foreach (var trimming in trimmings)
        {
            trimming.WhenRefused(by: plan, () =>
                stage.Say(hiker, HasScoops() ? "On the very top!" : "Not yet. Scoops first!", Moves.Shrug));
        }
        foreach (var place in places)
        {
            place.WhenShown(() =>
            {
                place.Wobble();
                hiker.Feel(Face.Happy).React(Moves.Jump);
                // Made transparent, not hidden, so that the node stays active: the "On the very
                // top!" refusal hangs on it and is only due from now on.
                if (HasScoops()) plan.Opacity = 0;
            });
        }
        stage.WhenWon(() =>
        {
            hiker.Node.MoveLocalXTo(-200, 0.6f);
            hiker.Play(Moves.Eat);
            stage.Say(hiker, "Mmm! Vanilla...\nwith a hint of wool.", seconds: 4);
            // The scoop that bleats is the placed sheep, kept as a Figure for this; it cuts in 1.4
            // s into the hiker's 4 s line.
            game.After(1.4f, () => stage.Say(scoop.Play(Moves.Shock), "BAA!", seconds: 3));
        });
    }
}
