namespace Level92;

/// <summary>
/// A giant sleeps in his cave with one leg across the mountain pass, and no push will shift it. Giants, like everyone, are
/// ticklish: off with the sandal, and a feather on the bare sole makes him kick the leg up laughing.
/// </summary>
[Template("LevelData/Level92")]
sealed class Template : ScreenTemplate
{
    /// <summary>Seconds of tickling, in all, before he gives in.</summary>
    const float TickleSeconds = 2;

    /// <summary>The leg turns about the hip, inside the cave; the sandal and the sole are placed from there.</summary>
    static readonly Vec2 LegAt = (-150, -205), Hip = (0.2f, 0.3f);
    static readonly Vec2 SandalOnFoot = (326, 35), Sole = (348, 28), SoleSize = (56, 150);

    static readonly Vec2 FeatherAt = (140, -390), CaveMouth = (-230, 40), PineAt = (125, -70);

    /// <summary>His sleeping face, in the dark of the cave, above the leg that sticks out of it.</summary>
    static readonly Vec2 FaceAt = (-160, -45);

    const float FaceScale = 0.7f;

    protected override void Build(Stage stage)
    {
        stage.Ask("The giant's leg blocks the pass.\nGet it out of the way!",
            tip: "Giants are ticklish. Tap the sandal to pull it off, then hold the feather on his bare sole for a few seconds.");
        stage.Backdrop("pass");
        var cave = stage.Group("cave", CaveMouth, (150, 150));
        var face = stage.Image("giant", FaceAt, FaceScale, name: "giant's face");
        var snores = stage.Emitter("effects/zzz", CaveMouth + (20, 40), perSecond: 1.2f);
        var postman = stage.Figure("postman", Cast.Man.Wearing("hat:cap", "top:uniform").Top(Palette.Red).Hat(Palette.Red),
            (255, -330), 0.8f).Mirror();
        postman.Hold(stage.Art("letter"), 0.8f, leftHand: true);

        stage.Image("pine", PineAt);
        var leg = stage.In(stage.Framed()).Image("leg", LegAt).HingedAt(Hip).KeptInSight();
        var sole = stage.In(leg).Group("sole", Sole, SoleSize).Trigger(1);
        var sandal = stage.In(leg).Image("sandal", SandalOnFoot);
        var tossed = stage.Group("tossed sandal");
        var feather = stage.Image("feather", FeatherAt).Tilted(15).Draggable();
        feather.Add(new BoxCollider { Size = feather.Size * (0.9f, 0.6f) }).TouchesOnly(sole);
        var tickle = feather.Add(new Feather
        {
            maxTime = TickleSeconds,
            sprite = stage.Art("leg bare"),
            dep = sandal,
            person = leg.Require<Sprite>(),
            gamePlay = tossed,
        });
        sandal.OnPress(tickle.PointerDown, tickle.PointerUp);

        stage.Decoy(leg, postman, "He won't budge, and he's sound asleep. Only a good laugh wakes a giant.");
        stage.Decoy(postman.Node, postman, "I've a letter for over the pass. Can you shift that leg?");
        stage.WhenWrong(() => stage.Say(postman, tickle.isClickDep
            ? "He's giggling! Keep the feather on his foot."
            : "He can't feel a thing through that sandal."));
        stage.WhenWon(() =>
        {
            snores.Hide();
            face.Require<Sprite>().Art = stage.Art("giant laughing");
            face.Wobble();
            stage.Burst(cave, "effects/music-note");
            stage.Say(postman.Feel(Face.Happy).Play(Moves.Cheer), "Ha! He's laughing his leg off. The pass is open!");
        });
    }
}
