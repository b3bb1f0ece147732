/*
 * Builds a counting puzzle answered on a key pad. The pad calls Number.Click on the pressed key,
 * and the Number components share one display and one expected answer. Their check leads to the
 * reactions registered at the end of Build: Mittens shakes her head at a wrong count, and at the
 * right one the hidden kitten leaves the boot.
 */
namespace Level121;

/// <summary>
/// Three kittens sleep in the basket, but Mittens keeps looking at the boot by the door: a striped tail curls out of it.
/// </summary>
[Template("LevelData/Level121")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// Must equal the number of Coats plus the kitten that appears on winning, and the tip spells
    /// it out too.
    /// </summary>
    const string Kittens = "4";
    static readonly Vec2 PadAt = (0, -300), BasketAt = (-45, -100), BootAt = (250, -28);
    static readonly Character Mittens = Cast.Cat.Fur(Palette.Orange).Feeling(Face.Worried);
    static readonly Color[] Coats = [Palette.Metal, Palette.White, Palette.Night];

    protected override void Build(Stage stage)
    {
        stage.Ask("Mittens had kittens.\nHow many are there?",
            tip: "Three are in the basket, but Mittens is staring at the boot: a little striped tail sticks out of it. Type 4, then OK.");
        stage.Backdrop("places/living-room no-pictures");
        stage.Script(new GamePlay());
        var mittens = stage.Figure("Mittens", Mittens, (-262, -152), 0.85f);
        // Steps of 100 put the kittens at x -145, -45 and 55. ToList makes them right here, before
        // the basket; a lazy query would only create them in the loop further down.
        var sleepers = Coats.Select((coat, i) => stage.Figure($"kitten {i + 1}",
            Cast.Cat.Fur(coat).Feeling(Face.Asleep), BasketAt + (-100 + 100 * i, 5), 0.5f).Play(Moves.Sleep)).ToList();
        var basket = stage.Image("basket", BasketAt - (0, 20));
        stage.In(basket).Emitter("effects/zzz", (0, 90), perSecond: 0.8f);
        var boot = stage.Image("boot", BootAt, 1.1f);
        var tail = stage.In(boot).Group("tail", (-10, 75), (60, 60)).With(new HitArea());

        var display = stage.KeyPad(PadAt, "1234567890", key => key.Require<Number>().Click());
        // Climbs two levels from the label to reach the pad's children and skips names that start
        // with a bracket. Number is added after the pad is built, which works because the pad's
        // callback looks for it only on a press.
        foreach (var key in display.Node.Parent!.Parent!.Children.Where(key => !key.Name.StartsWith('(')))
            key.Add(new Number { text = display, winCodition = Kittens });

        stage.Decoy(basket, mittens, "Shh! Three of them, asleep at last.");
        foreach (var kitten in sleepers) kitten.Node.OnClick(() => stage.Say(kitten.Node, "Zzz..."));
        stage.Decoy(boot).OnClick(() => stage.Say(boot, "Mew!"));
        tail.OnClick(() => stage.Say(boot, "Mew!"));
        mittens.Node.OnClick(() => stage.Say(mittens, "Where's the naughty one gone?", Moves.Point));
        stage.WhenWrong(() => stage.Say(mittens, "Count again! Somebody's missing.", Moves.ShakeHead));
        stage.WhenWon(() =>
        {
            boot.Require<Sprite>().Art = stage.Art("boot empty");
            // Lands at (140, -152), the same height as Mittens.
            var fourth = stage.Figure("kitten 4", Cast.Cat.Fur(Palette.Orange).Feeling(Face.Happy), BootAt + (-110, -124), 0.5f);
            fourth.Play(Moves.Jump);
            mittens.Feel(Face.Love).Play(Moves.Cheer);
            stage.Burst(fourth.Node, "effects/heart");
            stage.Say(mittens, "There you are! All four, safe and sound.", seconds: 4);
        });
    }
}
