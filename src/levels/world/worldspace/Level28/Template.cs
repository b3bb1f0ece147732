/*
 * Builds the garden, with the children's poses as separate nodes for GamePlay to fade between.
 * GamePlay knows nothing of the cactus, the speeches or the splash: those hang on the full pool
 * and the last girl being shown, which happen in the first and last steps of its sequence. Until
 * then a timer turns rubbing progress into pops.
 */
namespace OrlaMedia.Level28;

/// <summary>Nothing comes out of grandpa's hose, because it runs into a hedge of water balloons, and behind it, pirates.</summary>
[Template("LevelDataNew/Level28")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Pool = (128, -228);

    protected override void Build(Stage stage)
    {
        stage.Ask("Where has all\nthe water gone?", tip: "The hose runs into a hedge of water balloons! Drag the prickly cactus to and fro over it.");
        stage.Backdrop("places/garden");

        var flag = stage.Image("flag", (205, -10));
        var pool = stage.Image("paddling-pool", Pool);
        var fullPool = stage.Image("paddling-pool full", Pool).Hidden();

        var brother = Cast.Boy.Wearing("top:swimsuit", "hat:pirate", "airborne").Top(Palette.Blue);
        var sister = Cast.Girl.Wearing("top:swimsuit", "hat:pirate", "airborne");
        var caught = Moves.HandsUp.Feeling(Face.Shocked);
        // Each pose is a figure of its own at the same spot, because GamePlay cross-fades whole
        // nodes. Only the laughing pair starts visible.
        Node Boy(Clip pose) => stage.Figure("boy", brother, (55, -275), 0.8f).Play(pose).Node;
        Node Girl(Clip pose) => stage.Figure("girl", sister, (205, -275), 0.8f).Play(pose).Node;
        var (boy1, boy2, boy3) = (Boy(Moves.Laugh), Boy(caught).Hidden(), Boy(Moves.Wave).Hidden());
        var (girl1, girl2, girl3) = (Girl(Moves.Laugh), Girl(caught).Hidden(), Girl(Moves.Cheer).Hidden());

        stage.Image("hose", (-62, -288), 0.7f);
        // Added after the children so that the rim lies over them, and before the hedge, which
        // covers the pool.
        stage.Image("paddling-pool front", Pool, name: "pool's rim");
        var hedge = stage.Decoy(stage.Image("balloon-hedge", (126, -135), 1.02f, "hedge"), remark: "Squish! Hee hee.\nI mean... rustle.");
        var giggles = stage.Emitter("effects/music-note", (20, 50), perSecond: 0.8f);

        var grandpa = stage.Figure("grandpa", Cast.Grandfather.Feeling(Face.Thinking), (-225, -385), 0.9f);
        grandpa.Hold(stage.Art("nozzle"), grip: (-25, 0));
        stage.Decoy(grandpa.Node, grandpa, "The tap is on. I checked twice!");
        stage.Decoy(flag, grandpa, "I never planted that.");
        var tulips = stage.Decoy(stage.Image("tulips", (50, -378), 0.85f), grandpa, "Poor thirsty things.");
        var cactus = stage.Image("cactus", (250, -365), 0.9f).Carried();

        var rub = stage.Rub(hedge, cactus);
        var game = stage.Script(new GamePlay
        {
            scratchObj = rub,
            buicay = hedge,
            hoboi = pool,
            hoboi1 = fullPool,
            boy1 = boy1,
            boy2 = boy2,
            boy3 = boy3,
            girl1 = girl1,
            girl2 = girl2,
            girl3 = girl3,
        });

        // Each balloon that the cactus reaches goes pop.
        var popped = 0;
        // Polls ten times a second, counting the checkpoints that the rub has switched off.
        // Several gone within one tick make one pop: going from 4 to 7 sounds once and sets popped
        // to 7.
        var popping = game.Every(0.1f, () =>
        {
            var gone = rub.objsBoxCheck.Count(checkpoint => !checkpoint.Active);
            if (gone <= popped) return;
            popped = gone;
            Sound.instance.Play(Sfx.Pop);
            stage.Burst(cactus.Node, "effects/drop", 3);
        });

        // The full pool appears in the first step after the rub is complete, so there is nothing
        // left to pop and the cactus has done its work.
        fullPool.WhenShown(() =>
        {
            popping.Stop();
            cactus.Node.Hide();
            giggles.Hide();
            stage.Say(grandpa, "Aha! Pool pirates!", Moves.Shock, seconds: 1.6f);
        });
        // Shown by the last fade, about 1.5 seconds after the rub is complete and 1.1 before the
        // win.
        girl3.WhenShown(() =>
        {
            stage.Burst(fullPool, "effects/drop", 22, sound: Sfx.Splash);
            tulips.ShowVariant("watered");
            grandpa.Play(Moves.Laugh);
            stage.Say(girl3, "Ahoy! You popped\nour water balloons!", seconds: 1.6f);
        });
        stage.WhenWon(() => stage.Say(grandpa, "Well, that's the\nwatering done!", seconds: 4));
    }
}
