/*
 * Arranges the sun, the sack and the cowboy, and leaves the catch to Bag. The sun can be dragged
 * but returns when let go, and the catch counts only after the sack itself has been moved. Bag
 * then invokes the response set here, which changes the scene while the sun goes in, and WhenWon
 * adds the ending.
 */
namespace Level117;

/// <summary>The desert noon is too hot for the cowboy. The sun cannot be held, but it can be caught in his sack.</summary>
[Template("LevelData/Level117")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 SunAt = (165, 250);
    static readonly Vec2 SackAt = (-60, -390);
    static readonly Color Dusk = Color.Hex(0xb7a6d8);
    /// <summary>
    /// Matches Bag's timing: 0.1 seconds of delay, 1 of movement and 0.1 before the verdict make
    /// 1.2, so the shrinking and the dusk finish as the level is won.
    /// </summary>
    const float DuskSeconds = 1.2f;
    const float SunInSack = 0.35f;

    static readonly Character Sweltering =
        Cast.Cowboy.Hair(Cast.BlackHair).Top(Palette.Red).Trousers(Palette.Blue).Feeling(Face.Worried);

    protected override void Build(Stage stage)
    {
        stage.Ask("The sun is far too hot.\nCatch it!",
            tip: "The sun is too hot to hold. Drag the sack up over the sun to bag it.");
        var desert = stage.Backdrop("dunes");
        var cowboy = stage.Figure("cowboy", Sweltering, (-200, -330), 0.95f);
        cowboy.Node.Add(new Hand());
        var sweat = stage.Emitter("effects/drop", (-200, 20), perSecond: 1.5f, name: "sweat");
        stage.Decoy(cowboy.Node, remark: "Phew! Even my hat is sweating.");

        var sun = stage.Image("things/sun", SunAt, 1.2f, name: "sun").Draggable(returns: true).Trigger(0.6f).With(new Sun());
        var sack = stage.Image("sack", SackAt, name: "sack").Draggable();
        var bag = sack.Trigger(0.7f, sun).Add(new Bag { sun = sun.Require<MObject>() });
        sun.OnPress(down: null, up: () =>
        {
            // Skipped after the catch, so that a finger lifted from the sun then draws no
            // complaint.
            if (!bag.finished) stage.Say(cowboy.Play(Moves.Shock), "Ow! Too hot to hold with bare hands!");
        });

        // Assigned after the bag is created and before any drag can reach it. Bag skips a null
        // response, so without this the catch would still win, but the sun would keep its size and
        // the desert its colour.
        bag.response = () =>
        {
            sweat.Destroy();
            sun.ScaleTo(SunInSack, DuskSeconds);
            desert.TintTo(Dusk, DuskSeconds);
            Sound.instance.Play(Sfx.Caught);
            cowboy.Feel(Face.Shocked);
        };
        stage.WhenWon(() =>
        {
            stage.Burst(sack, "effects/sparkle");
            stage.Say(cowboy.Feel(Face.Happy).Play(Moves.Cheer), "Cool at last! I'll keep it for the night.", seconds: 4);
        });
    }
}
