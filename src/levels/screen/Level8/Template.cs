/*
 * Stages a puzzle in which the sheep's own shadow, dragged onto her, turns her black. Build places
 * the figures, then makes two draggable silhouettes through the local Shadow function: the cat's
 * earns just a remark, while hers calls Sheep.CheckWin. That verdict leads to the WhenWon
 * callback, which opens the entrance and starts the celebration.
 */
namespace Level8;

/// <summary>The ball admits guests in black only. The sheep owns one black thing, cut exactly to her size: her shadow.</summary>
[Template("LevelData/Level8")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 Spotlight = (-175, -58);
    static readonly Character Guest = Cast.Sheep.Wearing("airborne");

    protected override void Build(Stage stage)
    {
        stage.Ask("She has nothing black to wear.\nGet her into the ball!",
            tip: "Her shadow is black, and just her size. Drag it off the wall and onto her.");
        var entrance = stage.Backdrop("entrance");
        var sign = stage.In(stage.Decoy(stage.Image("sign", (0, 228))));
        sign.Text("MIDNIGHT BALL", (0, 20), 42, Palette.Yellow);
        sign.Text("Dress code: all black", (0, -26), 28, Palette.White);

        var suited = Cast.Man.Wearing("top:suit", "sunglasses").Top(Palette.Night).Trousers(Palette.Night);
        var doorman = stage.Figure("doorman", suited, (250, -400), 0.85f);
        var cat = stage.Figure("cat", Cast.Cat.Fur(Palette.Night).Feeling(Face.Sly), (60, -400), 0.7f);
        var sheep = stage.Image(Guest.Feeling(Face.Sad), (-175, -310), 0.95f).Trigger(0.6f);
        // The black art is built from the same Guest as the sad sheep, so the swap changes fur and
        // face but keeps her costume.
        var script = sheep.Add(new Sheep { spriteBlack = Guest.Fur(Palette.Night).Feeling(Face.Laughing) });
        stage.Script(new GamePlay());
        stage.Decoy(doorman.Node, doorman, "Black from head to hoof, madam. Any shade.");
        stage.Decoy(cat.Node, remark: "I was born dressed for it.");
        stage.Decoy(sheep, remark: "I only own this white fleece.");

        Shadow(Cast.Cat.Wearing("airborne"), (15, -75), 0.7f, "cat's shadow")
            .OnTouching(sheep, () => stage.Say(sheep, "Too tight. And those ears!"));
        // Shares the sheep's Guest, her 0.95 scale and her x of -175, so the silhouette matches
        // her outline and hangs straight above her.
        var shadow = Shadow(Guest, Spotlight, 0.95f, "her shadow").OnTouching(sheep, script.CheckWin);

        stage.WhenWon(() =>
        {
            shadow.Hide();
            entrance.Node.ShowVariant("open");
            stage.Emitter("effects/music-note", (218, 60));
            stage.Burst(sheep, "effects/sparkle", sound: Sfx.Sparkle);
            doorman.Play(Moves.Dance);
            cat.Play(Moves.Love);
            // She lands 50 below the place where her shadow hung, at (-175, -108) in the scene,
            // converted to world coordinates for the jump.
            sheep.JumpTo(stage.Scene.ToWorld(Spotlight - (0, 50)), height: 0.8f, hops: 1, 0.6f).Then(() =>
            {
                stage.Say(sheep, "Made to measure!", seconds: 4);
                sheep.Tilted(-5).TurnTo(5, 0.35f).Looped(backAndForth: true);
            });
        });

        Node Shadow(Character owner, Vec2 at, float scale, string name) =>
            stage.Image(owner.Art.Silhouette(Palette.InkSoft), at, scale, name).Draggable(returns: true).Trigger(0.5f);
    }
}
