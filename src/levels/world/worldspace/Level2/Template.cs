namespace OrlaMedia.Level2;

/// <summary>The matchbox is empty and the dragon will not wake. The pepper is not meant for the pot.</summary>
[Template("LevelDataNew/Level2")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Rim = (35, -222);
    static readonly Vec2 Snout = (-75, -25);

    /// <summary>What the chef says to a wrong drop, step by step.</summary>
    static readonly string[] Objections =
        ["First the corn goes in the pot.", "Now the lid goes on the pot.", "Careful! That makes anyone sneeze."];

    protected override void Build(Stage stage)
    {
        stage.Ask("Make some popcorn!",
            tip: "Put the corn in the pot and the lid on top. Then take the pepper to the dragon's nose.");
        stage.Backdrop("places/crags");
        var dragon = stage.In(stage.Framed()).Figure("dragon", Cast.Dinosaur.Fur(Palette.Red), (-195, -315), 1.25f)
            .Play(Moves.Sleep);
        stage.In(dragon.Puppet.Joint("torso")).Image("wings", (-5, 125), 0.85f).SiblingIndex = 0;
        stage.Decoy(dragon.Node, remark: "Zzz... what a tickly nose I have... zzz");
        stage.Image("stalk", (245, 5));
        var chef = stage.Figure("chef", Cast.Chef.Feeling(Face.Thinking), (232, -425), 0.85f);

        var pot = stage.Decoy(stage.Image("pot", Rim - (0, 63)), chef, "Corn, a lid and a fire. That is all it takes.");
        var cooking = stage.Image("corn", Rim + (0, 5), 0.6f, "cooking corn").Tilted(-65).Hidden();
        var appear = cooking.Add(new FadeInFadeOutEffect { StartAlpha = 0, Duration = 0.2f });
        stage.Image("heap", Rim + (0, 65)).HingedAt((0.5f, 0)).Hidden();
        var closed = stage.Image("lid", Rim + (0, 22), name: "closed lid").Hidden();
        stage.Image("effects/flame", Snout, name: "fire").Hidden();
        stage.Image("matches", (-255, -395)).Carried().Useless(() => stage.Say(chef, "Not one match left!", Moves.Shrug));

        var game = stage.Script(new GamePlay());
        ResponseEvent Praise(string words) => new()
        {
            Response = () =>
            {
                pot.Wobble();
                stage.Say(chef, words, Moves.Nod);
            },
        };
        void Protest() => stage.Say(chef, Objections[Math.Min(game.CurrentNumStep, Objections.Length - 1)], Moves.ShakeHead);

        var (opening, nose) = (stage.Group("opening", Rim - (0, 20)), stage.Group("nose", Snout - (30, 0)));
        var sneeze = Sneeze.Cartoon(stage, dragon, chef, firePlace: Rim - (0, 105));
        var animator = stage.Animator(Animator.Still, sneeze);
        game.AddStep(stage.Image("corn", (205, 65)).Tilted(28), opening, Protest,
            new() { Response = cooking.Show }, new() { Response = appear.FadeIn },
            Praise("Fresh from the field!"), new() { TweenAnim = appear });
        game.AddStep(stage.Image("lid", (75, -402)), opening, Protest,
            new() { Response = cooking.Hide }, new() { Response = closed.Show }, Praise("Now, who has a light?"));
        var pepper = stage.Image("pepper", (-115, -362), 0.9f);
        game.AddStep(pepper, nose, Protest,
            new() { Response = () => animator.Play(sneeze.Name) }, new() { AnimClip = sneeze, Response = game.WinGame });

        var shaker = pepper.Add(new SpriteChanger
        {
            DragObject = pepper.Require<DragObject>(),
            NomalSprite = stage.Art("pepper"),
            SelectedSprite = stage.Art("pepper shaken"),
        });
        pepper.Require<ConditionChecker>().UncompletedEvent += shaker.ShowNormalSprite;
    }
}
