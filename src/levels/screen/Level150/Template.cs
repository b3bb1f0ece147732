/*
 * Sets up a counting puzzle whose answer is the sum of the sweets lying in the open and those in
 * the heap. The heap and the pumpkin share one position, and the pumpkin's halves and crack are
 * handed to a Pumkin component. The number pad sends its keys to the GamePlay script, and the
 * pad's label is stored on that script, where the reply to a wrong answer reads it back.
 */
using System.Globalization;

namespace Level150;

/// <summary>
/// Leo counts his trick-or-treat haul. Three sweets lie by his feet, and a wrapper pokes out of his pumpkin's grin: six more are
/// stuffed inside, and three knocks crack it open.
/// </summary>
[Template("LevelData/Level150")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// The expected answer comes from these two numbers, not from the arrays, so they must equal
    /// the lengths of Loose and Stuffed: 3 + 6 = 9.
    /// </summary>
    const int InSight = 3, Inside = 6;

    static readonly Vec2 PumpkinAt = (120, -150);
    static readonly Vec2[] Loose = [(-150, -236), (-70, -222), (5, -240)];
    static readonly Vec2[] Stuffed = [(-50, -40), (0, -45), (50, -38), (-25, 0), (28, 2), (0, 40)];

    // Orange and night for the evening of the year when pumpkins grin.
    static readonly PadLook Spooky = new(Palette.Orange, Palette.Violet, Palette.Night, Palette.Yellow);

    protected override void Build(Stage stage)
    {
        stage.Ask("Leo went trick-or-treating.\nHow many sweets did he get?",
            tip: "A wrapper pokes out of the pumpkin. Tap the pumpkin three times to crack it, then count all the sweets.");
        stage.Backdrop("places/street no-sun");
        var witch = Cast.Boy.Wearing("hat:witch", "cape").Hat(Palette.Violet).Feeling(Face.Sly);
        var leo = stage.Figure("Leo", witch, (-250, -300), 0.85f);

        var heap = stage.Group("heap", PumpkinAt);
        // The remainder gives each sweet a fixed, uneven tilt from -25 to 24 degrees: index 1
        // gives 37 - 25 = 12, and index 2 gives 74 % 50 - 25 = -1.
        foreach (var (index, at) in Stuffed.Index())
            stage.In(heap).Image("food/sweet", at, name: "sweet").Tilted(index * 37 % 50 - 25);
        foreach (var (index, at) in Loose.Index()) stage.Image("food/sweet", at, name: "sweet").Tilted(index * 29 - 20);

        var pumpkin = stage.Image("pumpkin", PumpkinAt, 1.3f);
        var left = stage.In(pumpkin).Image("pumpkin left", name: "left").HingedAt((0.08f, 0.08f));
        var right = stage.In(pumpkin).Image("pumpkin right", name: "right").HingedAt((0.92f, 0.08f));
        var wrapper = stage.In(pumpkin).Image("food/sweet", (-6, -50), 0.8f, name: "(wrapper)").Tilted(-15);
        var crack = stage.In(pumpkin).Image("crack", (0, 10), name: "(crack)").Hidden();
        var shell = pumpkin.Add(new Pumkin { crack = crack, left = left.Require<Sprite>(), right = right.Require<Sprite>() });
        pumpkin.OnClick(() =>
        {
            if (shell.countClick < 3) Sound.instance.Play(Sfx.Thud);
            else wrapper.Hide();
        });

        var game = stage.Script(new GamePlay { txtCondition = $"{InSight + Inside}" });
        // The script has to exist before the pad, which takes its ClickBtn; the label can be set
        // only afterwards.
        game.txtAns = stage.NumberPad((0, -372), game.ClickBtn, Spooky);
        stage.Decoy(leo.Node, leo, "Every sweet counts. Even the hidden ones.");

        stage.WhenWrong(() =>
        {
            // Text that is empty or no whole number counts as 0, so the remark can still be built.
            var counted = int.TryParse(game.txtAns.Text, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
            var remark = counted == InSight ? "Only three? What's that in my pumpkin's grin?" : $"{counted}? Count again!";
            stage.Say(leo.Feel(Face.Sly), remark, Moves.Shrug);
        });
        stage.WhenWon(() =>
        {
            stage.Burst(heap, "effects/sparkle");
            stage.Say(leo.Feel(Face.Laughing).Play(Moves.Cheer), "Nine! Don't tell my mum.", seconds: 4);
        });
    }
}
