/*
 * Stages a nap in a snow globe that ends only with a hard shake. Two figures of the man share one
 * spot, one asleep and one hidden. GamePlay watches the acceleration, swaps the two on the first
 * hard shake and declares the win; the WhenWon callback here then stops the snores and lets the
 * flakes fly. Clicks and tilts bring reactions from the girl but never touch GamePlay.
 */
namespace Level96;

/// <summary>
/// A tiny man naps inside a snow globe on the nursery shelf. Knocking on the glass and banging the drum do nothing; what
/// anyone does with a snow globe is shake it, and the blizzard wakes him.
/// </summary>
[Template("LevelData/Level96")]
sealed class Template : ScreenTemplate
{
    const float GlobeScale = 1.15f, TinyMan = 0.4f;
    static readonly Vec2 GlobeAt = (135, 160), TinyFeet = (-25, -55);

    protected override void Build(Stage stage)
    {
        stage.Ask("Wake up the tiny man", tip: "It's a snow globe! Hold Space to shake it.");
        stage.Backdrop("places/nursery no-mat no-window");
        stage.Image("things/shelf", (150, -10), 1.4f, name: "shelf");
        var girl = stage.Figure("girl", Cast.Girl, (-190, -430), 1.05f);
        var drum = stage.Image("things/circus-drum", (190, -360), 0.75f, name: "drum");

        var globe = stage.Image("snow-globe", GlobeAt, GlobeScale, name: "snow globe");
        var inside = stage.In(globe);
        var sleeper = inside.Figure("sleeping man", Cast.Man.Wearing("hat:beanie", "scarf"), TinyFeet, TinyMan).Play(Moves.Sleep);
        inside.Emitter("effects/zzz", TinyFeet + (30, 150), 1.2f, name: "snores");
        // Same feet, scale and clothes as the sleeper, so that hiding one and showing the other
        // looks like a single man waking where he lay.
        var waker = inside.Figure("awake man", Cast.Man.Wearing("hat:beanie", "scarf"), TinyFeet, TinyMan);
        waker.Node.Hidden();
        // Placed after the globe and its figures, at the globe's own position and scale, so the
        // two pictures line up; this one takes the knocks.
        var glass = stage.Image(stage.Art("snow-globe").With("glass"), GlobeAt, GlobeScale, name: "glass");

        var game = stage.Script(new GamePlay { person = sleeper.Node, thuc = waker.Node });
        // Looked up by the name given to the emitter above. Renaming it there would leave null
        // here, and hiding the snores on the win would fail.
        var snores = globe.Find("snores")!;

        glass.OnClick(() =>
        {
            glass.Wobble();
            stage.Say(girl, "Knock knock! He can't hear you through the glass.", Moves.Shrug);
        });
        drum.OnClick(() =>
        {
            drum.Wobble();
            Sound.instance.Play(Sfx.Thud);
            stage.Say(girl, "Boom! He sleeps through my drum every day.", Moves.ShakeHead);
        });
        stage.Decoy(girl.Node, girl, "Grandpa says he has slept in there for years.");
        glass.When(() => Phone.Is(EnumAccention.TiltLeft) || Phone.Is(EnumAccention.TiltRight),
            () => stage.Say(girl, "Not a tilt. Snow globes want a proper shake!"));
        // Waits until the globe has no tween running, so a long shake does not pile one 0.3-second
        // swing on another.
        glass.When(() => Phone.IsShaken && !Tweens.IsTweening(globe), () => globe.PunchAngle(6, 0.3f));

        stage.Say(girl, "He never wakes up. Not even for snow!", seconds: 3);
        stage.WhenWon(() =>
        {
            snores.Hide();
            stage.Burst(globe, stage.Art("flake"), 18, Sfx.Sparkle);
            waker.Play(Moves.Shock);
            stage.Say(girl.Play(Moves.Cheer), "He's up! Look at him shiver!", seconds: 4);
        });
    }
}
