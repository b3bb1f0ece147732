/*
 * Sets out three cones whose swirls grow under the lamp, and a Done button that has GamePlay
 * measure them. Each cone carries the collider and the IceCream that meet the lamp, while GamePlay
 * gets the swirls, the parts whose height counts. GamePlay borrows the lamp itself shortly after
 * the level begins, so Build only passes it the art to show and the collider's box.
 */
namespace Level136;

/// <summary>
/// The customers want tall ice creams, and the stand only has small ones. A bright idea helps: the header's hint lamp,
/// dragged down and made big enough to light, grows each swirl it is held over.
/// </summary>
[Template("LevelData/Level136")]
sealed class Template : ScreenTemplate
{
    static readonly float[] ConesX = [-200, 0, 200];
    const float ConeY = -95;
    /// <summary>
    /// IceCream grows this 52 towards 160 in two seconds under the lit lamp, and CheckWin wants
    /// 130, which takes (130 - 52) / 108 / 0.5, or about 1.44 seconds.
    /// </summary>
    static readonly Vec2 SmallSwirl = (70, 52);

    protected override void Build(Stage stage)
    {
        stage.Ask("They asked for TALL ice creams.\nMake all three grow!",
            tip: "Drag the hint lamp out of the top corner. Make it big with two fingers (mouse wheel) until it glows, hold "
                + "it over each ice cream until it is tall, then press Done.");
        stage.Backdrop("places/beach");
        var seller = stage.Figure("seller", Cast.Shopkeeper.Feeling(Face.Worried), (-240, -440), 0.62f);
        var kid = stage.Figure("kid", Cast.Boy.Feeling(Face.Sad), (240, -440), 0.62f).Mirror();

        stage.Image("things/table", (0, -215), 1.25f);
        var swirls = new List<Node>();
        var cones = ConesX.Select((x, k) =>
        {
            var cone = stage.Image("cone", (x, ConeY), name: $"ice cream {k + 1}");
            // Hinged at the middle of its bottom edge, so that added height goes upwards from the
            // cone.
            var swirl = stage.In(cone).Image("swirl", (0, 61)).HingedAt((0.5f, 0));
            swirl.Size = SmallSwirl;
            swirls.Add(swirl);
            cone.Add(new BoxCollider { Size = (130, 240), Offset = (0, 70) });
            cone.Add(new IceCream());
            stage.Decoy(cone, seller, k == 0 ? "Tapping won't help. It needs a bright idea." : null);
            return cone;
        }).ToList();
        stage.Root.Add(new RandomIceScream { transIceScream = cones });

        var game = stage.Script(new GamePlay
        {
            lamp_zoom = stage.Art("lamp-zoom"),
            rectIceCream = swirls,
            sizeBox = (240, 300),
            posBox = Vec2.Zero,
        });
        // Declared first because the button's own handler passes it to CheckWin, where the mark is
        // shown.
        Node? done = null;
        done = stage.Button("Done", (0, -360), () => game.CheckWin(done!), Palette.Green);
        if (MainController.Instance is { } main)
            stage.Root.Add(new EventListener { gameEvent = main.onReloadUsed, response = game.EventReloadLv });

        stage.Decoy(kid.Node, remark: "Mine's tiny! I want one as tall as my idea!");
        stage.WhenWrong(() => stage.Say(seller, "Not all of them are tall yet!", Moves.ShakeHead));
        stage.WhenWon(() =>
        {
            stage.Burst(kid.Feel(Face.Happy).Play(Moves.Cheer).Node, "effects/heart");
            seller.Feel(Face.Happy);
            stage.Say(kid, "Now THAT was a bright idea!", seconds: 4);
        });
    }
}
