/*
 * Sets the popcorn scene and wires three steps into GamePlay: corn, lid, then pepper. The order of
 * the AddStep calls is the order of play, since each takes the next index in Responses. A right
 * drop hides the thing and runs its responses; a wrong one sends it home and calls Protest. Things
 * that appear later are made hidden, and shown by a response or by the sneeze clip.
 */
namespace OrlaMedia.Level2;

/// <summary>The matchbox is empty, but the bear has eaten a whole bowl of chillies and snores smoke. The pepper is not
/// meant for the pot.</summary>
[Template("LevelDataNew/Level2")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Rim = (35, -222);
    static readonly Vec2 Snout = (-195, -145);

    /// <summary>What the chef says to a wrong drop, step by step.</summary>
    static readonly string[] Objections =
        ["First the corn goes in the pot.", "Now the lid goes on the pot.", "Careful! That makes anyone sneeze."];

    protected override void Build(Stage stage)
    {
        stage.Ask("Make some popcorn!",
            tip: "Put the corn in the pot and the lid on top. Then take the pepper to the bear's nose.");
        stage.Backdrop("places/crags");
        var bear = stage.In(stage.Framed()).Figure("bear", Cast.Bear, (-205, -335), 1.55f).Play(Moves.Sleep);
        stage.Decoy(bear.Node, remark: "Zzz... too many chillies... what a tickly nose... zzz");
        stage.Group("snore", Snout).With(Snore(stage)).Tinted(Palette.MetalShade);
        stage.Image("stalk", (245, 5));
        var chef = stage.Figure("chef", Cast.Chef.Feeling(Face.Thinking), (232, -425), 0.85f);
        stage.Decoy(stage.Image("chillies", (-240, -352), 0.95f), chef, "A whole bowl! No wonder he snores smoke.");

        var pot = stage.Decoy(stage.Image("pot", Rim - (0, 63)), chef, "Corn, a lid and a fire. That is all it takes.");
        var cooking = stage.Image("corn", Rim + (0, 5), 0.6f, "cooking corn").Tilted(-65).Hidden();
        var appear = cooking.Add(new FadeInFadeOutEffect { StartAlpha = 0, Duration = 0.2f });
        stage.Image("heap", Rim + (0, 65)).HingedAt((0.5f, 0)).Hidden();
        var closed = stage.Image("lid", Rim + (0, 22), name: "closed lid").Hidden();
        stage.Image("effects/flame", Snout, name: "fire").Hidden();
        stage.Image("matches", (-35, -400)).Carried().Useless(() => stage.Say(chef, "Not one match left!", Moves.Shrug));

        var game = stage.Script(new GamePlay());
        ResponseEvent Praise(string words) => new()
        {
            Response = () =>
            {
                pot.Wobble();
                stage.Say(chef, words, Moves.Nod);
            },
        };
        // CurrentNumStep becomes 3 after the last step, one past the end of the three objections,
        // so the index is capped at 2.
        void Protest() => stage.Say(chef, Objections[Math.Min(game.CurrentNumStep, Objections.Length - 1)], Moves.ShakeHead);

        var (opening, nose) = (stage.Group("opening", Rim - (0, 20)), stage.Group("nose", Snout));
        // One clip object serves both the animator, which starts still, and the last step, which
        // plays it by name and carries it in its closing entry.
        var sneeze = Sneeze.Cartoon(stage, bear, chef, firePlace: Rim - (0, 105));
        var animator = stage.Animator(Animator.Still, sneeze);
        // AddStep puts the hiding of the dragged corn ahead of these, and the cooking corn is
        // shown before its fade starts.
        game.AddStep(stage.Image("corn", (205, 65)).Tilted(28), opening, Protest,
            new() { Response = cooking.Show }, new() { Response = appear.FadeIn },
            Praise("Fresh from the field!"), new() { TweenAnim = appear });
        game.AddStep(stage.Image("lid", (75, -402)), opening, Protest,
            new() { Response = cooking.Hide }, new() { Response = closed.Show }, Praise("Now, who has a light?"));
        var pepper = stage.Image("pepper", (-115, -362), 0.9f);
        // Respond waits before an entry's call, not after it, so one entry starts the clip and the
        // next, which carries it, calls WinGame.
        game.AddStep(pepper, nose, Protest,
            new() { Response = () => animator.Play(sneeze.Name) }, new() { AnimClip = sneeze, Response = game.WinGame });

        // Comes after AddStep, which gives the pepper the DragObject and the ConditionChecker
        // required here.
        var shaker = pepper.Add(new SpriteChanger
        {
            DragObject = pepper.Require<DragObject>(),
            NomalSprite = stage.Art("pepper"),
            SelectedSprite = stage.Art("pepper shaken"),
        });
        // Added with += so that AddStep's own handler still runs, sending the pepper home and
        // making the chef protest.
        pepper.Require<ConditionChecker>().UncompletedEvent += shaker.ShowNormalSprite;
    }

    /// <summary>Little puffs of smoke, snored out after a bowl of chillies.</summary>
    static Particles Snore(Stage stage) => new(stage.Art("effects/smoke"))
    {
        Rate = 1.5f,
        Direction = 8,
        Spread = 8,
        Speed = (110, 130),
        Gravity = -15,
        Life = (1.1f, 1.3f),
        Scale = (0.12f, 0.22f),
    };
}
