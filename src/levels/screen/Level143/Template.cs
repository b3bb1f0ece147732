/*
 * Lays a yellow chameleon over a green one at the same spot and lets clicks wear the yellow one
 * away. Each click on the disguise has two effects: TanDo lowers its opacity and decides the win,
 * while the handler added here wobbles both pictures and speaks the next giggle. The win handler
 * then hides what is left of the disguise and brings the green one forward.
 */
namespace Level143;

/// <summary>
/// A lost chameleon has gone yellow to lie among the bananas. Only his eye and his curly tail give him away, and a tickle
/// brings his green back.
/// </summary>
[Template("LevelData/Level143")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 HidesAt = (35, -192);
    static readonly Color AppleGreen = Palette.Green;

    protected override void Build(Stage stage)
    {
        stage.Ask("Her chameleon is lost\nat the market. Find him!",
            tip: "He has gone yellow. Click the banana with an eye and a curly tail five times to tickle him.");
        stage.Backdrop("places/street no-lamp");
        var owner = stage.Figure("owner", Cast.Girl.Hair(Palette.WoodShade).Top(Palette.Violet).Feeling(Face.Worried),
            (-240, -420), 0.85f);
        // The seller stands behind her stall.
        var seller = stage.Figure("seller", Cast.Shopkeeper, (255, -380), 0.85f);
        stage.Image("things/table", (40, -310), 1.1f);

        // The apple's red and its shade are separate colours, so each needs its own swap. The
        // result is shared by the three apples.
        var green = stage.Art("food/apple").Recolor(Palette.Red, AppleGreen).Recolor(Palette.RedShade, Palette.GreenShade);
        foreach (var at in new Vec2[] { (170, -205), (225, -208), (198, -160) })
            stage.Decoy(stage.Image(green, at, 0.75f, "green apple"), owner, "Green, but far too round.");
        stage.Decoy(stage.Image("bananas", (-95, -180)), seller, "Ripe and yellow. Like that one... did it just blink?");
        stage.Decoy(seller.Node, remark: "Bananas, a dollar a bunch. Green things are over there.");
        stage.Decoy(owner.Node, remark: "He loves green. He must be near the green things!");

        // Made before the disguise so that it lies underneath and shows through as the yellow
        // fades.
        var chameleon = stage.Image("chameleon", HidesAt, name: "green chameleon");
        var disguise = stage.Image("chameleon disguised", HidesAt, name: "chameleon");
        // From full opacity the clicks leave 0.8, 0.6, 0.4, 0.2 and about 0. The fifth wins, so
        // four lines are enough, and TryDequeue simply finds nothing on that last click.
        var giggles = new Queue<string>(["Hee!", "Hee hee! Stop it!", "Ha ha ha!", "HA HA HA HA!"]);
        disguise.With(new TanDo()).OnClick(() =>
        {
            disguise.Wobble();
            chameleon.Wobble();
            if (giggles.TryDequeue(out var line)) stage.Say(disguise, line);
        });
        stage.WhenWon(() =>
        {
            disguise.Hide();
            // The target is where he already is, so he hops on the spot.
            chameleon.JumpTo(chameleon.Position, 0.6f, 1, 0.5f);
            stage.Burst(owner.Play(Moves.Love).Node, "effects/heart");
            seller.React(Moves.Shock);
            stage.Say(owner, "Pickle! You were nearly\nin a fruit salad!", seconds: 4);
        });
    }
}
