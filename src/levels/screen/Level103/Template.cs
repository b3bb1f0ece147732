/*
 * Sets the sleeping dog on a pile of luggage and leaves the outcome to his ShakingDetector. A hard
 * shake with a finger on him swaps in the waking art and wins; without one he falls beside the
 * pile and the level is lost. The handlers at the end only play the owner's and the dog's
 * reactions to either result.
 */
namespace Level103;

/// <summary>
/// Rex sleeps like a log on top of the luggage, and only a good shake wakes him; shaken, he rolls off the pile unless a finger
/// keeps him there.
/// </summary>
[Template("LevelData/Level103")]
sealed class Template : ScreenTemplate
{
    const float PlatformY = -420;
    const float PileSize = 0.85f;
    /// <summary>
    /// The art is placed by its middle, so this lifts it by 165 scaled units: -420 + 140.25 =
    /// -279.75.
    /// </summary>
    static readonly Vec2 PileAt = (40, PlatformY + 165 * PileSize);

    /// <summary>The top of the yellow case.</summary>
    static readonly Vec2 PileTop = (PileAt.X, PlatformY + 290 * PileSize);

    protected override void Build(Stage stage)
    {
        stage.Ask("Wake the dog up.\nThe train is leaving!",
            tip: "A shake would throw him off the pile. Right-click the dog to keep a finger on him, then hold Space to shake.");
        stage.Backdrop("places/station");

        var owner = Cast.Woman.Hair(Palette.OrangeShade).Top(Palette.Violet).Feeling(Face.Worried);
        var girl = stage.Figure("owner", owner, (-250, PlatformY), 1);
        var lead = girl.Hold(stage.Art("lead"), grip: (-36, 0));
        var pile = stage.Image("suitcases", PileAt, PileSize, name: "luggage");
        // Only the middle of the landing: the detector adds 1.5 world units to the left or right
        // of it, by the way the phone swung.
        var landing = stage.Group("beside the luggage", (PileAt.X, PlatformY + 75));

        var rex = stage.Figure("dog", Cast.Dog.Fur(Palette.Orange).Feeling(Face.Asleep), PileTop, 0.85f).Play(Moves.Sleep);
        // Comes before the detector, which requires this component on the same node in its
        // OnCreate.
        rex.Node.Add(new LevelEndedDisplay());
        var dog = rex.Node.Add(new ShakingDetector
        {
            fallingPosTransform = landing,
            shibaWakeUpSprite = Cast.Dog.Fur(Palette.Orange).Feeling(Face.Happy),
        });
        var snore = stage.Emitter("effects/zzz", PileTop + (80, 170), perSecond: 0.8f, name: "snore");

        stage.Decoy(rex.Node, girl, "He sleeps like a log. Only a good shake wakes Rex!");
        stage.Decoy(pile, girl, "Careful, that pile is wobbly!");
        stage.Decoy(lead, girl, "Tugging never worked. He weighs a ton.");
        // isFinished is set by a hard shake whether he wakes or falls, so the snore stops in both
        // cases.
        rex.Node.When(() => dog.isFinished, snore.Hide);

        stage.WhenLost(() =>
        {
            rex.Feel(Face.Dizzy);
            stage.Say(girl.Play(Moves.Shock), "Rex! Off the pile, and still asleep!");
        });
        stage.WhenWon(() =>
        {
            rex.Feel(Face.Happy).Play(Moves.Jump);
            stage.Burst(rex.Node, "effects/music-note", 6);
            stage.Say(girl.Feel(Face.Happy).Play(Moves.Cheer), "Good boy! All aboard!", seconds: 4);
        });
    }
}
