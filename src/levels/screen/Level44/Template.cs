/*
 * Builds the scene and connects GamePlay, Egg and Person, which take turns. The first shake shows
 * the egg, whose landing brings out two shells over the bear's face. Person counts them in and
 * out, and when the last has left, it allows the next shake, which wins. The bear, the chick and
 * the snow follow by watching the nodes and flags that those scripts change.
 */
namespace Level44;

/// <summary>Cherry blossom falls like snow, but the egg falls first, and nobody enjoys snow with a shell over each eye.</summary>
[Template("LevelData/Level44")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 EggAt = (105, 112), CrownOfHead = (105, -115);

    protected override void Build(Stage stage)
    {
        stage.Ask("The polar bear is homesick.\nMake it snow in May",
            tip: "Hold Space to shake the tree. Drag both eggshells off the bear, then shake again.");
        stage.Backdrop("orchard");
        var tree = stage.Image("cherry-tree", (-35, 45)).HingedAt((0.25f, 0));
        var drift = stage.Image("drift", (0, -310)).Hidden();
        var cub = Cast.Bear.Fur(Palette.White);
        var bear = stage.Figure("bear", cub.Feeling(Face.Sad), (105, -360));
        var sleeper = stage.Image("egg", EggAt, name: "egg in the nest");
        // Egg starts its fall when it begins, so it stays hidden while the sleeper stands in for
        // it in the nest.
        var egg = stage.Image("egg", EggAt).Hidden();
        stage.Image("nest", EggAt - (0, 36));
        var chick = stage.Figure("chick", Cast.Chick.Fur(Palette.Blue).Wearing("airborne"), CrownOfHead - (0, 34), 0.45f);
        chick.Node.Hide();
        var (left, right) = (Shell(-42, 14), Shell(42, -14));
        var snow = stage.In(stage.Framed()).Group("snow", (0, 270)).InFront().Hidden().With(new Particles(stage.Art("petal"))
        {
            BurstOnEnable = 60,
            Rate = 28,
            Speed = (120, 520),
            Gravity = 260,
            Drag = 1.4f,
            Spin = (-120, 120),
            Life = (3, 4),
        });

        // The tree field gets the shells' group, not the cherry tree: ActiveEgg moves both shells
        // into it.
        var game = stage.Script(new GamePlay { egg = egg, left = left, right = right, tree = stage.Group("shells") });
        egg.With(new Egg { game = game, point = stage.Group("landing", CrownOfHead) });
        bear.Node.Trigger(0.7f, left, right);
        // Person and GamePlay refer to each other, so this half is filled in afterwards; ActiveEgg
        // needs it when the egg lands.
        game.person = bear.Node.Add(new Person
        {
            game = game,
            sad2 = cub.Feeling(Face.Dizzy),
            sad3 = cub.Feeling(Face.Worried),
            happy1 = cub.Feeling(Face.Happy),
        });

        stage.Decoy(bear.Node, remark: "I miss white stuff falling on my nose.");
        tree.OnClick(() => stage.Say(bear, "It takes more than a poke.", Moves.Shrug));
        tree.When(() => Phone.IsShaken && !Tweens.IsTweening(tree), () => tree.PunchAngle(1.5f, 0.4f));
        egg.WhenShown(sleeper.Hide);
        // Both shells are shown in one go, so listening to one of them gives a single thud.
        left.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Thud);
            chick.Node.Show();
            stage.Say(chick, "Cheep! Who turned his lights off?", Moves.Jump, 3);
        });
        chick.Node.When(() => game.isCanShake, () => stage.Say(chick, "Wheee! Shake it again, I am holding on!", Moves.Jump));
        // The winning shake blocks the UI half a second before the verdict, so the snow starts
        // with the shake.
        chick.Node.When(() => GameManager.Instance.IsBlocking, snow.Show);
        stage.WhenWon(() =>
        {
            (drift.Active, drift.Opacity) = (true, 0);
            drift.FadeTo(1, 1.5f);
            bear.Play(Moves.Love);
            stage.Say(chick.Play(Moves.Cheer), "Snow! And it smells of cherries!", seconds: 4);
        });

        // RemoveMoveTriggerEgg requires a MoveTrigger, a Collider and a Sprite on each shell.
        Node Shell(float x, float tilt) =>
            stage.Image("shell", (105 + x, -188)).Tilted(tilt).Trigger(0.5f).With(new MoveTrigger()).Hidden();
    }
}
