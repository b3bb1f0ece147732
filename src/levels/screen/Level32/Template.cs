/*
 * Builds a cake scene in which letters of the question serve as candles. Build lays out the
 * scenery first, then gets the candles from CandleLetters and makes them the only nodes that the
 * cake's collider touches. The BirthdayCake script on the cake receives the three places and the
 * win action, while the callbacks set up after it add sound, speech and movement.
 */
namespace Level32;

/// <summary>There is not a candle at the party, but the question has three: a letter i is a stick with a flame on top.</summary>
[Template("LevelData/Level32")]
sealed class Template : ScreenTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Otto is three today.\nFind candles for his cake!",
            tip: "Use your i's! Drag each letter i out of the question and onto the cake.");
        stage.Backdrop("places/forest");
        stage.In(stage.Framed()).Image("bunting", (0, 300));
        var balloon = stage.Decoy(stage.Image("balloon", (-255, 130)).Tilted(6));
        stage.In(balloon).Text("3", (0, 72), 76, Palette.White);
        var owl = stage.Figure("owl", Cast.Owl.Wearing("airborne"), (225, 90), 0.75f).Play(Moves.Fly);
        stage.Decoy(owl.Node, remark: "Use your eyes. All three of them.");
        var otto = stage.Figure("otto", Cast.Monkey.Feeling(Face.Sad), (-180, -250), 1.1f);
        stage.In(otto.Puppet.Joint("head")).Image("things/party-hat", (8, 152), 0.8f).Tilted(-8);
        stage.Decoy(otto.Node, remark: "No candles, no wish.");
        stage.Image("table", (20, -285));

        var cake = stage.Image("cake", (70, -165));
        // The cake's own collider answers only to the candles, so the misfits are tested against
        // this separate area over its top.
        var icing = stage.Group("icing", (70, -125), (240, 150));
        Misfit("crayon", (-255, -375), "That one only draws flames.");
        Misfit("carrot", (285, -370), "It is not a carrot cake!");

        var candles = CandleLetters.Set(stage);
        cake.Add(new BoxCollider { Size = (260, 240), Offset = (0, 40) }).TouchesOnly([.. candles]);
        var script = cake.Add(new BirthdayCake
        {
            _candleTargetPositions = [Place(-60, 112), Place(60, 112), Place(0, 108)],
            _winAction = stage.Script(new WinAction()),
        });

        foreach (var candle in candles) candle.OnTouching(cake, () => Sound.instance.Play(Sfx.Sparkle));
        cake.When(() => script._currentPositionToPlace == 1,
            () => stage.Say(otto.Feel(Face.Happy), "I see! I mean, i see!", Moves.Jump));
        stage.WhenWon(() =>
        {
            otto.Play(Moves.Cheer);
            stage.Burst(otto.Node, "effects/music-note");
            stage.Say(owl, "Now close your i's and make a wish!", Moves.Nod, seconds: 4);
        });

        // The place is a child of the cake, so x and y are offsets from it: (0, 108) on a cake at
        // (70, -165) comes out near (70, -57).
        Node Place(float x, float y) => stage.In(cake).Group("place", (x, y));

        // A misfit goes back when it is let go, so it can be tried again and never stays on the
        // cake.
        void Misfit(Drawing drawing, Vec2 at, string remark) =>
            stage.Image(drawing, at).Draggable(returns: true).OnTouching(icing, () => stage.Say(otto, remark, Moves.ShakeHead));
    }
}
