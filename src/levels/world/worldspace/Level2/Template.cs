namespace OrlaMedia.Level2;

/// <summary>The matchbox is empty and the dragon will not wake. The pepper is not meant for the pot.</summary>
[Template("LevelDataNew/Level2")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Rim = (35, -222);
    static readonly Vec2 Snout = (-60, 20);

    protected override void Build(Stage stage)
    {
        stage.Ask("Make some popcorn!",
            tip: "Put the corn in the pot and the lid on top. Then take the pepper to the dragon's nose.");
        stage.Backdrop("places/crags");
        var dragon = stage.In(stage.Framed()).Figure("dragon", Cast.Dinosaur.Fur(Palette.Red), (-180, -270), 1.25f)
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
        Node Step(Node thing, Node target, Func<string> objection, params ResponseEvent[] responses)
        {
            var (order, item) = (game.Responses.Count, thing.Carried());
            var glide = thing.Add(new ReturnToOriginPosition { dragObject = item });
            game.Responses.Add(new ResponseEventList { responseEvents = [new() { Response = thing.Hide }, .. responses] });
            return thing.With(new ConditionChecker
            {
                DragObject = item,
                Conditions =
                [
                    thing.Add(new StepOrderCondition { Order = order, GamePlay = game }),
                    thing.Add(new TargetCondition { DragObject = item, Target = target, CollisionThreshold = 1.2f }),
                ],
                CompletedEvent = () => game.OnStepFinished(order),
                UncompletedEvent = () =>
                {
                    glide.StartMoving();
                    thing.ScaleTo(1, glide.moveDuration);
                    stage.Say(chef, objection(), Moves.ShakeHead);
                },
            });
        }
        ResponseEvent Praise(string words) => new()
        {
            Response = () =>
            {
                pot.Wobble();
                stage.Say(chef, words, Moves.Nod);
            },
        };
        string WhatNext() => game.CurrentNumStep == 0 ? "First the corn goes in the pot." : "Now the lid goes on the pot.";

        var (opening, sneeze) = (stage.Group("opening", Rim - (0, 20)), Sneeze(stage, dragon, chef));
        var animator = stage.Animator(Animator.Still, sneeze);
        Step(stage.Image("corn", (205, 65)).Tilted(28), opening, WhatNext,
            new() { Response = cooking.Show }, new() { Response = appear.FadeIn },
            Praise("Fresh from the field!"), new() { TweenAnim = appear });
        Step(stage.Image("lid", (75, -402)), opening, WhatNext,
            new() { Response = cooking.Hide }, new() { Response = closed.Show }, Praise("Now, who has a light?"));
        var pepper = Step(stage.Image("pepper", (-115, -362), 0.9f), stage.Group("nose", Snout - (30, 0)),
            () => game.CurrentNumStep < 2 ? WhatNext() : "Careful! That makes anyone sneeze.",
            new() { Response = () => animator.Play(sneeze.Name) }, new() { AnimClip = sneeze, Response = game.WinGame });

        var shaker = pepper.Add(new SpriteChanger
        {
            DragObject = pepper.Require<DragObject>(),
            NomalSprite = stage.Art("pepper"),
            SelectedSprite = stage.Art("pepper shaken"),
        });
        pepper.Require<ConditionChecker>().UncompletedEvent += shaker.ShowNormalSprite;
    }

    static Clip Sneeze(Stage stage, Figure dragon, Figure chef)
    {
        var pop = new Clip("pop").Lasting(0.2f).Call(0, () =>
        {
            Sound.instance.Play(Sfx.Pop);
            stage.Burst(stage.Scene["heap"], "food/popcorn", 7);
        });
        var heave = new Clip("heave").Feeling(Face.Worried).Feeling(Face.Crying, at: 1)
            .Turn("head", (0.3f, 12), (0.45f, 6), (0.9f, 24), (1.05f, -22), (1.6f, -18), (1.9f, 0));
        return new Clip("sneeze")
            .Act("dragon", 0, heave).Call(0, () => stage.Say(dragon, "Ah... ah... ACHOO!", seconds: 1.4f))
            .Call(1, () => Sound.instance.Play(Sfx.Whoosh)).Act("chef", 1, Moves.Shock)
            .Pop("fire", 1).Move("fire", 1, 1.35f, Rim - (0, 105))
            .Turn("closed lid", (1.4f, 0), (1.5f, 7), (1.6f, -7), (1.7f, 9), (1.8f, -9), (1.9f, 0))
            .Hop("closed lid", 1.9f, 2.7f, (-160, 108), height: 330).Pop("heap", 1.9f).With(pop.Repeat(6), at: 1.9f)
            .Call(2.7f, () => Sound.instance.Play(Sfx.Thud)).Act("dragon", 2.7f, Moves.Eat).Act("chef", 2.2f, Moves.Cheer)
            .Call(2.7f, () => stage.Say(chef, "Bless you!", seconds: 4));
    }
}
