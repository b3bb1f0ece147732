/*
 * Builds the harbour and the two reactions that GamePlay sets off. Placing the pepper shows the
 * dust, whose clip readies the whale; placing the feather shows the eruption, whose clip blows the
 * keeper upwards and finally calls the win. Three figures in the same clothes take turns as the
 * keeper: on the blowhole, in flight and on the gallery.
 */
namespace OrlaMedia.Level26;

/// <summary>
/// The lighthouse is shut, but its keeper stands on a whale's blowhole, and a whale's nose is her blowhole. Pepper, then a
/// tickle, and she sneezes the keeper up to the top.
/// </summary>
[Template("LevelDataNew/Level26")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Blowhole = (-125, -110);
    static readonly Vec2 Gallery = (135, 152);
    static readonly Vec2 Nose = (-235, -215);

    protected override void Build(Stage stage)
    {
        stage.Ask("Get the keeper to the\ntop of her lighthouse",
            tip: "Whales sneeze through the blowhole she stands on. Shake the pepper at the whale's face, then tickle her with the bird's feather.");
        stage.Backdrop("harbour");
        var lighthouse = stage.Image("lighthouse", (205, 78));
        var whale = stage.Image("whale", (-78, -195));
        stage.Image("waves", (-84, -318));

        var sailor = Cast.Woman.Wearing("hat:beanie", "top:coat").Top(Palette.Yellow).Hat(Palette.Red);
        var keeper = stage.Figure("keeper", sailor.Feeling(Face.Worried), Blowhole, 0.5f);
        // Visible as built; GamePlay hides it on beginning, and ShowGirl brings it back.
        var onTop = stage.Figure("keeper on top", sailor, Gallery, 0.5f).Play(Moves.Cheer);
        var bird = stage.Figure("bird", Cast.Bird.Fur(Palette.White).Wearing("airborne"), (-240, 255), 0.55f).Play(Moves.Fly);
        stage.Decoy(lighthouse, keeper, "The stairs are closed\nfor repairs.");
        stage.Decoy(whale, keeper, "She blows her nose up here.\nHold on to your hat!");
        stage.Image("things/bucket", (240, -378), 0.6f).Carried()
            .Useless(() => stage.Say(keeper, "Water? She has\na whole sea of it!", Moves.Shrug));

        var pepper = stage.Image("pepper", (90, -370), 0.95f).Carried();
        var feather = stage.Image("feather", (-196, 238), 0.7f).Tilted(-10).Carried();
        var shaken = stage.Image("pepper", Nose + (-10, 40), 0.8f, "shaken pepper").Tilted(150);
        var tickling = stage.Image("feather", Nose + (5, -20), 0.8f, "tickling feather").Tilted(30);
        var dust = stage.Emitter("effects/puff", Nose + (10, 0), perSecond: 6, "pepper dust");
        var eruption = stage.Group("eruption");
        stage.In(eruption).Image("spout", Blowhole + (0, 145)).HingedAt((0.5f, 0)).Hidden();
        var flier = stage.In(eruption).Figure("flier", sailor.Wearing("airborne"), Blowhole, 0.5f).Play(Moves.HandsUp);

        // List order is playing order: an item is accepted only when its index equals the number
        // already placed. Index 0 then shows the dust, and index 1 the eruption.
        var level = stage.Script(new GamePlay
        {
            dragObjects = [pepper, feather],
            target = [shaken, tickling],
            girlDone = onTop.Node,
            cokaAnim = dust,
            candyAnim = eruption,
        });

        pepper.WhenRefused(() => stage.Say(keeper, "Pepper? Not on my chips.\nWho has a nose?"));
        // Before the pepper is placed, the feather is turned away even at the nose; after that, a
        // refusal means it missed.
        feather.WhenRefused(() => stage.Say(keeper,
            level.countDragDone == 0 ? "She's ticklish, but that\nonly makes her giggle." : "Right under her nose!"));
        stage.In(dust).Animator(new Clip("sniff").Sounding(0, Sfx.Whoosh).Call(0.8f, () =>
        {
            shaken.Hide();
            whale.ShowVariant("full");
            stage.Say(whale, "Ah... aah...", seconds: 1.8f);
        }).Call(1.8f, dust.Hide));
        // The keeper can vanish at 0 because the flier appears in her place with this group. The
        // blast lifts the flier by 255, from y -110 to 145; she then hops to the gallery and hides
        // at 3, just as the figure there is shown. The hop's goal belongs to a node outside this
        // group, so the group must not be moved.
        stage.In(eruption).Animator(new Clip("sneeze").Call(0, keeper.Node.Hide).Call(0.4f, tickling.Hide)
            .Call(0.4f, () => whale.PunchAngle(5, 1.2f)).Pop("spout", 1.4f).Call(1.4f, Blow)
            .Saying(1.4f, whale, "A-TCHOOO!", seconds: 1)
            .Move("flier", 1.4f, 1.7f, flier.Node.LocalPosition + (0, 255), Ease.OutBack)
            .Hop("flier", 2.3f, 3, onTop.Node.LocalPosition, 15).Rotate("flier", 2.3f, 3, -360).Hide("flier", 3)
            .Call(3, level.ShowGirl).Call(3.3f, () => lighthouse.ShowVariant("lit"))
            .Saying(3.3f, onTop, "Bless you!", seconds: 1.2f)
            .Saying(4.6f, whale, "Thanks. Want a lift\ndown tomorrow?", seconds: 2).Call(6.9f, level.CallWin));

        // Runs at 1.4, together with the spout. The keeper is hidden by then, but her node still
        // marks the blowhole.
        void Blow()
        {
            whale.ShowVariant("happy");
            bird.React(Moves.Shock);
            stage.Burst(keeper.Node, "effects/drop", 18, sound: Sfx.Whoosh);
        }
    }
}
