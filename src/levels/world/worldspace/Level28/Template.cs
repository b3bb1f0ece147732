namespace OrlaMedia.Level28;

/// <summary>Nothing comes out of grandpa's hose, which runs behind a hedge that giggles.</summary>
[Template("LevelDataNew/Level28")]
sealed class Template : WorldTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Where has all\nthe water gone?", tip: "Follow the hose. Drag the shears to and fro until the hedge is gone.");
        stage.Backdrop("places/garden");

        var (brother, sister) = (Cast.Boy.Wearing("top:swimsuit").Top(Palette.Blue), Cast.Girl.Wearing("top:swimsuit"));
        var caught = Moves.HandsUp.Feeling(Face.Shocked);
        Node Boy(Clip pose) => stage.Figure("boy", brother, (55, -250), 0.85f).Play(pose).Node;
        Node Girl(Clip pose) => stage.Figure("girl", sister, (205, -250), 0.85f).Play(pose).Node;
        var (boy1, boy2, boy3) = (Boy(Moves.Laugh), Boy(caught).Hidden(), Boy(Moves.Wave).Hidden());
        var (girl1, girl2, girl3) = (Girl(Moves.Laugh), Girl(caught).Hidden(), Girl(Moves.Cheer).Hidden());

        stage.Image("hose", (-62, -288), 0.7f);
        var pool = stage.Image("paddling-pool", (130, -240));
        var fullPool = stage.Image("paddling-pool full", (130, -240)).Hidden();
        var hedge = stage.Image("hedge", (130, -135), 1.02f);
        var giggles = stage.Emitter("effects/music-note", (150, 50), perSecond: 0.8f);

        var grandpa = stage.Figure("grandpa", Cast.Grandfather.Feeling(Face.Thinking), (-225, -385), 0.9f);
        grandpa.Hold(stage.Art("nozzle"), grip: (-25, 0));
        stage.Decoy(grandpa.Node, grandpa, "The tap is on. I checked twice!");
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
            Sound.instance.Play(Sfx.Splash);
            stage.Burst(fullPool, "effects/drop", 22);
            tulips.ShowVariant("watered");
            grandpa.Play(Moves.Laugh);
        });
    }
}
