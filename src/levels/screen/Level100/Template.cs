/*
 * Lays out a night scene with two bombs on one spot, red shown and green hidden, and passes taps
 * on either to one GamePlay, which holds both nodes and the question text. Taps on the balloon,
 * the launcher and grandad bring remarks. Once the level is won, the green bomb goes, the launcher
 * puffs and star bursts follow one another across the sky.
 */
namespace Level100;

/// <summary>
/// A firework shell that needs tapping to go off. Three taps in it blushes green with readiness, and anyone who took the
/// question word for word goes looking for another red bomb.
/// </summary>
[Template("LevelData/Level100")]
sealed class Template : ScreenTemplate
{
    const float GroundY = -420;
    static readonly Vec2 BombAt = (70, -250);
    static readonly Vec2[] Bursts = [(-180, 280), (160, 320), (-20, 340), (-250, 180), (230, 200)];
    const float FireworkGap = 0.25f;
    /// <summary>
    /// Indexed by a burst's place in Bursts, so it needs at least as many entries; both have five,
    /// and a sixth burst alone would run off the end.
    /// </summary>
    static readonly Color[] BurstColours = [Palette.Pink, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Orange];

    static Art Stars(int burst) => Art.Get("effects/star").Recolor(Palette.Yellow, BurstColours[burst]);

    protected override void Build(Stage stage)
    {
        stage.Ask("Tap 5 times to make\nthe red bomb explode!",
            tip: "When it turns green it is nearly ready, and still the same bomb. Keep tapping it.");
        stage.Backdrop("places/night no-moon");

        // The name is the key for the lookups of stage.Scene["launcher"] below, so the two must
        // change together.
        stage.Image("launcher", (BombAt.X, GroundY + 60), name: "launcher");
        var red = stage.Image("bomb", BombAt, name: "red bomb");
        var green = stage.Image(stage.Art("bomb green"), BombAt, name: "green bomb").Hidden();
        var grandad = stage.Figure("grandad", Cast.Grandfather.Feeling(Face.Happy), (255, GroundY), 1);
        var girl = stage.Figure("girl", Cast.Girl.Top(Palette.Blue).Feeling(Face.Thinking), (-215, GroundY), 1.15f);
        var balloon = girl.Hold(stage.Art("things/balloon"), 1.4f, grip: (0, -125), leftHand: true);
        balloon.Name = "balloon";

        var game = stage.Script(new GamePlay { questionText = stage.Question!, redBoom = red, greenBoom = green });
        // Both bombs get the same handler, because a tap must reach the one game whichever of them
        // is showing.
        foreach (var bomb in new[] { red, green })
        {
            bomb.OnClick(() =>
            {
                bomb.PunchScale(Vec2.All(0.12f), 0.25f);
                Sound.instance.Play(Sfx.Pop);
                game.OnRedButtonClicked();
            });
        }
        green.WhenShown(() => stage.Say(girl.Feel(Face.Shocked), "It went green! Is that still our bomb?", Moves.Shock));

        stage.Decoy(balloon, girl, "That's my balloon! Don't pop it!");
        stage.Decoy(stage.Scene["launcher"], grandad, "Don't tap the box. Tap the bomb!");
        grandad.Node.OnClick(() => stage.Say(grandad, "It goes off when it's good and ready.", Moves.Nod));

        stage.WhenWon(() =>
        {
            green.Hide();
            stage.Burst(stage.Scene["launcher"], "effects/puff", 6, Sfx.Pop, spread: 90);
            foreach (var (index, at) in Bursts.Index())
            {
                var sky = stage.Group($"(firework {index + 1})", at);
                // The delays run 0, 0.25, 0.5, 0.75 and 1 second, so the last burst starts a
                // second after the first.
                TweenControl.GetInstance().DelayCall(sky, FireworkGap * index, () => stage.Burst(sky, Stars(index), 12));
            }
            girl.Feel(Face.Laughing).Play(Moves.Cheer);
            stage.Say(grandad.Play(Moves.Cheer), "Ooooh! Worth every tap!", seconds: 4);
        });
    }
}
