/*
 * Builds a dressing puzzle in the snow: three garments are dragged from the snowman to their
 * places on the egg. Each placing reaches GamePlay.OnPlaced, which sets the "win" trigger at the
 * third, and that plays the hatching clip. The clip's events then call back into the script:
 * "crack" shows the burst, and "hatched" shows the cub and reports the win. Garments, worn
 * pictures and the snowman's sighs are matched by position in their lists, so all three must keep
 * one order.
 */
namespace OrlaMedia.Level5;

/// <summary>The egg is far too big to sit on, and it shivers. The snowman is dressed more warmly than is good for him.</summary>
[Template("LevelDataNew/Level5")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// The egg, the burst and the cub share this point, so that the hatching happens on the spot.
    /// </summary>
    static readonly Vec2 Nest = (-178, -130);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help the hen\nhatch her egg!", tip: "The egg is freezing. Dress it in the snowman's hat, scarf and boots.");
        stage.Backdrop("places/snow");
        var snowman = stage.Decoy(stage.Image("snowman", (195, -65), 1.2f), remark: "Phew! I am melting in these clothes.");

        var egg = stage.Decoy(stage.Image("egg", Nest, 1.15f), remark: "B-b-brrr!");
        var shiver = new Clip("shiver").Lasting(0.6f).Bob("egg", (0, 0), (5, 0), 5).Lasting(1.5f).Looped();
        var onEgg = stage.In(egg);
        // The order is scarf, hat, boots, as in dragObjects below. The offsets are relative to the
        // egg, whose children these are, so they shake and turn with it.
        List<Node> worn =
        [
            onEgg.Image("scarf", (0, -62), 1.95f, "worn scarf"),
            onEgg.Image("hat", (0, 160), 1.35f, "worn hat"),
            onEgg.Image("boots", (0, -168), 1.05f, "worn boots"),
        ];

        var cub = stage.Group("cub", Nest);
        var bear = stage.In(cub).Figure("bear", Cast.Bear.Fur(Palette.White), (0, -150), 1.4f).Play(Moves.Love);
        // Fixed to the head joint so that it follows the bear's head; it is also the speaker of
        // "Mama!" in the clip.
        var bobbleHat = stage.In(bear.Puppet.Joint("head")).Image("hat", (0, 135), 0.8f, "cub's hat");
        stage.In(cub).Image("shell", (0, -125), 1.15f);
        var crack = stage.Image("effects/burst", Nest, 1.9f);

        var hen = stage.Figure("hen", Cast.Hen.Feeling(Face.Worried), (35, -345), 0.75f);
        stage.Decoy(hen.Node, hen, "It is too big for me to keep warm!");
        // It can be carried like a garment, but it is not in dragObjects, so it never counts
        // towards the three.
        stage.Image("hammer", (240, -385)).Tilted(20).Carried().Useless(() => stage.Say(hen, "Don't you dare!", Moves.Angry));

        // The name must stay "win", the trigger GamePlay sets. The egg rocks wider and wider, 6,
        // 10, then 13 degrees, and is upright again at 1, when it cracks; at 1.3 it is hidden in
        // the same moment as the cub appears.
        var hatch = new Clip("win").Look("egg", 0, "warm").Act("hen", 0.5f, Moves.Shock)
            .Turn("egg", (0.2f, 6), (0.4f, -6), (0.55f, 10), (0.7f, -10), (0.8f, 13), (0.9f, -13), (1, 0))
            .Event(1, "crack").Pop("burst", 1).Sounding(1, Sfx.Boing)
            .Hide("egg", 1.3f).Event(1.3f, "hatched").Resize("burst", 1.3f, 1.5f, 0)
            .Saying(1.4f, bobbleHat, "Mama!").Act("hen", 2, Moves.Love)
            .Saying(2.5f, hen, "He has my eyes!", seconds: 4);
        // Nothing here hides the burst or the cub; GamePlay.OnBegin does that at the start.
        var game = stage.Script(new GamePlay
        {
            dragObjects =
            [
                stage.Image("scarf", (195, -15), 1.1f).Carried(),
                stage.Image("hat", (195, 160)).Carried(),
                stage.Image("boots", (195, -250)).Carried(),
            ],
            target = worn,
            radius = 2.1f,
            effect = crack,
            teddy_bear = cub,
            animator = stage.Animator(shiver, hatch),
        });
        game.animator.OnEvent("crack", game.ShowEffect);
        game.animator.OnEvent("hatched", game.ShowTeddyBear);

        game.dragObjects.ForEach(garment => garment.WhenRefused(by: hen.Node, () =>
            stage.Say(hen, "Not me. The egg!", Moves.ShakeHead)));

        // Zip pairs these with the worn pictures by position and stops at the shorter list, so a
        // garment added without a sigh would be put on without a sound or a word.
        string[] sighs = ["Ah, a nice cold neck!", "Keep it.\nHats make me drip.", "I never had feet anyway."];
        foreach (var (garment, sigh) in worn.Zip(sighs))
        {
            garment.WhenShown(() =>
            {
                Sound.instance.Play(Sfx.Pop);
                stage.Say(snowman, sigh);
            });
        }
    }
}
