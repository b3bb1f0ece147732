/*
 * Builds the title screen: a garden backdrop, an animated logo, a motto, and a trick box with a
 * girl and a cat beside it. Build makes one canvas and lets Garden, Logo and Surprise fill it. The
 * HomeController comes before the play and share buttons because its methods are their click
 * handlers, and it joins the scene once its slider and canvas are set.
 */
namespace Trickbox.Game;

/// <summary>The title screen: an idea jumps out of the box while the game loads.</summary>
public static class HomeScene
{
    const float LetterStagger = 0.07f;

    /// <summary>
    /// Each track ends on the values it began with, so the loop has no jump. The squash repeats
    /// every 0.9 s and the tilt every 1.8 s, so two squashes go into one sway.
    /// </summary>
    static readonly Clip Springing = new Clip("spring")
        .Stretch("spring", (0, (1, 1)), (0.45f, (1.08f, 0.84f)), (0.9f, (1, 1)), (1.35f, (1.08f, 0.84f)), (1.8f, (1, 1)))
        .Turn("spring", (0, -7), (0.9f, 7), (1.8f, -7))
        .Turn("bulb", (0, -6), (0.9f, 6), (1.8f, -6))
        .Looped();

    public static void Build(Node scene)
    {
        var canvas = Canvas.Create("home", scene, Layers.Hud);
        Garden(canvas);
        Logo(canvas, at: (0, 462));
        Ui.Text(canvas, "motto", "Nothing is what it seems", (0, 346), 34);
        Surprise(canvas);

        var home = new HomeController
        {
            sceneName = "Home",
            donotDestroyOnLoad = PersistentObject.Create,
            slider = Ui.ProgressBar(canvas, "loading", (0, -492), (460, 38), Palette.Yellow),
            canvasScaler = canvas.Require<Canvas>(),
        };
        // The pulse runs on a wrapper node, so it swells the button without writing to the
        // button's own node.
        var play = canvas.AddChild("(pulse)", (0, -366)).With(new Idling { Pulse = 0.025f, Period = 1.2f });
        Ui.TextButton(play, "play", "Play", Vec2.Zero, home.OnPlayClick, Palette.Yellow, (340, 132), "ui/play")
            .Shortcut = Key.Enter;
        Ui.IconButton(canvas, "share", "ui/share", default, home.OnShareClick).Node.Anchor((1, 1), (-62, -62));
        scene.With(home, new QuitOnBack());
    }

    static void Garden(Node canvas)
    {
        Ui.Fill(canvas, "sky", Palette.Sky);
        Ui.Rays(canvas, (0, 130), 1700, Palette.White.WithAlpha(0.38f));
        foreach (var (x, y, scale) in new[] { (-250, 232, 1f), (262, 186, 0.8f), (-190, 580, 0.62f) })
        {
            // The scale also sets the drift time, 11 s for the largest cloud and about 6.8 s for
            // the smallest, so they fall out of step.
            Ui.Picture(canvas, "cloud", "ui/cloud", (x, y), scale).Node.Add(new Idling { Bob = (26, 0), Period = 11 * scale });
        }

        // Wider and deeper than the picture, for screens of other shapes.
        Ui.Patch(canvas, "ground", (0, -700), (1400, 1000), Palette.Lawn, radius: 0);
        Ui.Picture(canvas, "lawn", "ui/home-lawn", (0, -250));
    }

    /// <summary>The letters pop up one after another, and then a ripple runs through them now and again.</summary>
    static void Logo(Node canvas, Vec2 at)
    {
        var logo = canvas.AddChild("logo", at).With(new Puppet("ui/logo"));
        var (arrive, ripple) = (new Clip("arrive"), new Clip("ripple"));
        foreach (var (index, letter) in "trickbox".Select(char.ToString).Index())
        {
            var start = index * LetterStagger;
            // A letter is also the name of its joint, which works because no letter occurs twice
            // in the word. The first Resize puts it at zero from time 0, since the last letter
            // only starts to grow at 7 x 0.07 = 0.49 s.
            arrive = arrive.Resize(letter, 0, 0, 0).Resize(letter, start, start + 0.35f, 1, Ease.OutBack);
            ripple = ripple.Shift(letter, (0, (0, 0)), (0.4f + start, (0, 0)), (0.6f + start, (0, 18)), (0.8f + start, (0, 0)));
        }
        // The last letter lands at 0.8 + 0.49 = 1.29 s, so a length of 2.4 s leaves about 1.1 s of
        // rest between ripples.
        logo.Add(new Animator(arrive, ripple.Lasting(2.4f).Looped()).AtEndOf("arrive", "ripple"));
    }

    static void Surprise(Node canvas)
    {
        canvas.AddChild("box", (0, 8)).With(new Puppet("ui/trick-box"), new Animator(Springing)).Scale = Vec2.All(1.12f);
        foreach (var (x, y, scale) in new[] { (-128, 214, 1f), (132, 250, 0.75f), (126, 110, 0.55f) })
        {
            Ui.Picture(canvas, "sparkle", "ui/sparkle", (x, y), scale)
                .Node.Add(new Idling { Pulse = 0.3f, Period = 1.3f, Phase = scale });
        }

        canvas.AddFigure("girl", Cast.Girl, scale: 1.1f).StandOn((-232, -258)).Play(Moves.Cheer);
        canvas.AddFigure("cat", Cast.Cat, scale: 0.85f).StandOn((240, -262)).Feel(Face.Happy);
    }
}
