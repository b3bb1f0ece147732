namespace OrlaMedia.Level28;

/// <summary>Nothing comes out of grandpa's hose, which runs behind a hedge with eyes. Pirates need a sea.</summary>
[Template("LevelDataNew/Level28")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Pool = (128, -228);

    protected override void Build(Stage stage)
    {
        stage.Ask("Where has all\nthe water gone?", tip: "Follow the hose. Drag the shears to and fro until the hedge is gone.");
        stage.Backdrop("places/garden");

        var flag = stage.Image("flag", (205, -10));
        var pool = stage.Image("paddling-pool", Pool);
        var fullPool = stage.Image("paddling-pool full", Pool).Hidden();

        var brother = Cast.Boy.Wearing("top:swimsuit", "hat:pirate", "airborne").Top(Palette.Blue);
        var sister = Cast.Girl.Wearing("top:swimsuit", "hat:pirate", "airborne");
        var caught = Moves.HandsUp.Feeling(Face.Shocked);
        Node Boy(Clip pose) => stage.Figure("boy", brother, (55, -275), 0.8f).Play(pose).Node;
        Node Girl(Clip pose) => stage.Figure("girl", sister, (205, -275), 0.8f).Play(pose).Node;
        var (boy1, boy2, boy3) = (Boy(Moves.Laugh), Boy(caught).Hidden(), Boy(Moves.Wave).Hidden());
        var (girl1, girl2, girl3) = (Girl(Moves.Laugh), Girl(caught).Hidden(), Girl(Moves.Cheer).Hidden());

        stage.Image("hose", (-62, -288), 0.7f);
        stage.Image("paddling-pool front", Pool, name: "pool's rim");
        var hedge = stage.Decoy(stage.Image("hedge", (126, -135), 1.02f), remark: "Arr! Nobody here\nbut us leaves.");
        var giggles = stage.Emitter("effects/music-note", (20, 50), perSecond: 0.8f);

        var grandpa = stage.Figure("grandpa", Cast.Grandfather.Feeling(Face.Thinking), (-225, -385), 0.9f);
        grandpa.Hold(stage.Art("nozzle"), grip: (-25, 0));
        stage.Decoy(grandpa.Node, grandpa, "The tap is on. I checked twice!");
        stage.Decoy(flag, grandpa, "I never planted that.");
        var tulips = stage.Decoy(stage.Image("tulips", (50, -378), 0.85f), grandpa, "Poor thirsty things.");
        var shears = stage.Image("things/shears", (235, -375), 0.8f).Tilted(-60).Carried();

        stage.Script(new GamePlay
        {
            scratchObj = stage.Rub(hedge, shears),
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

        fullPool.WhenShown(() =>
        {
            shears.Node.Hide();
            giggles.Hide();
            stage.Say(grandpa, "Aha! Pool pirates!", Moves.Shock, seconds: 1.6f);
        });
        girl3.WhenShown(() =>
        {
            stage.Burst(fullPool, "effects/drop", 22, sound: Sfx.Splash);
            tulips.ShowVariant("watered");
            grandpa.Play(Moves.Laugh);
            stage.Say(girl3, "Fire the water cannon!", seconds: 1.6f);
        });
        stage.WhenWon(() => stage.Say(grandpa, "Well, that's the\nwatering done!", seconds: 4));
    }
}
