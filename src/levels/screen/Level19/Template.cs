/*
 * Sets the scene and ties the wolf's touches to the Teddy, which decides the level. Holding the
 * wolf calls HoldWolf and letting go calls DropWolf. If the teddy enters a trigger while he is
 * held, it is handed to the girl. If it strays 0.6 units from its start while he is free, or is
 * dropped short of her, he snatches it. The reactions to winning and losing then play here.
 */
namespace Level19;

/// <summary>Nobody is quicker than the wolf, but he is ticklish: one finger keeps him giggling while the other carries.</summary>
[Template("LevelData/Level19")]
sealed class Template : ScreenTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Sneak the teddy\npast the wolf",
            tip: "He is ticklish. Right-click the wolf to keep a finger on him, then drag the teddy to the girl.");
        stage.Backdrop("places/forest");
        stage.Image("stump", (0, -105));
        stage.In(stage.Image("notice", (0, -118)).Tilted(4)).Text("DO NOT\nTOUCH", (0, -3), 25, Palette.RedShade);
        // The looks are kept apart from the figures because the happy art is made from them again,
        // so hair, skin and clothes stay the same when Teddy swaps it in.
        var (brother, sister) = (Cast.Boy, Cast.Girl.Hair(Cast.BlackHair).Skin(Palette.SkinDark).Top(Palette.Yellow));
        var boy = stage.Figure("boy", brother.Feeling(Face.Worried), (-235, -370), 1.05f);
        var girl = stage.Figure("girl", sister, (222, -370), 1.05f).Play(Moves.Cry);
        var wolf = PlaceWolf(stage);

        // Teddy requires a MoveTrigger on its own node, to switch it off when the toy is handed
        // over and to remove it when the toy is snatched.
        var toy = stage.Image("teddy", (-152, -265)).InFront(2).With(new MoveTrigger());
        var teddy = toy.Add(new Teddy
        {
            boy = boy,
            girl = girl,
            boyHappy = brother.Feeling(Face.Happy),
            girlHappy = sister.Feeling(Face.Happy),
            wolf = wolf.Node,
            pointTeddy = stage.In(girl.Node).Group("in her arms", (-62, -50)).Tilted(-12),
            pointWolf = stage.In(toy).Group("in his paws", (20, 85)),
            transPrForTeddy = stage.Scene,
        });
        // Two triggers face each other: the one on the hands only plays the sparkle, while the one
        // on the toy tells Teddy that it has arrived.
        var hands = stage.Group("hands", (222, -230), (150, 280)).Trigger(1, toy);
        hands.Add(new HandTrigger { triggerResponse = () => Sound.instance.Play(Sfx.Sparkle) });
        toy.Trigger(0.6f, hands);

        // A plain click makes him giggle for a moment, which is how the player finds out.
        wolf.Node.WhileHeld(teddy.HoldWolf, teddy.DropWolf).WhileHeld(
            () => stage.Say(wolf.Play(Moves.Laugh), "Hee hee! Take that finger off me!"),
            () =>
            {
                // Teddy blocks the UI as soon as the toy is handed over or snatched, so letting go
                // of the wolf after that does not talk over the ending.
                if (!GameManager.Instance.IsBlocking) stage.Say(wolf.Play(Moves.Idle), "Ahem. I am NOT ticklish.");
            });

        var bone = stage.Image("bone", (20, -385)).InFront(2).Draggable(returns: true);
        bone.OnTouching(wolf.Node, () => stage.Say(wolf, "A bone? Do I look like a poodle?", Moves.ShakeHead));
        stage.Decoy(boy.Node, remark: "Somebody hold that wolf!");
        stage.Decoy(girl.Node, remark: "I want Mr Buttons!");

        stage.WhenLost(() =>
        {
            Sound.instance.Play(Sfx.Caught);
            stage.Say(wolf.Play(Moves.Love), "Mine! Nobody\nholds me back!");
            boy.Play(Moves.Shock);
        });
        stage.WhenWon(() =>
        {
            stage.Burst(girl.Node, "effects/heart");
            girl.Play(Moves.Love);
            boy.Play(Moves.Cheer);
            stage.Say(wolf.Play(Moves.Dizzy), "Keep the bear. Tickle me again!", seconds: 4);
        });
    }

    static Figure PlaceWolf(Stage stage)
    {
        var wolf = stage.Figure("wolf", Cast.Fox.Fur(Palette.MetalShade).Wearing("airborne").Feeling(Face.Sly), (0, -35), 1.35f);
        // The fangs hang from the mouth joint so that they go along with it when he moves.
        stage.In(wolf.Puppet.Joint("mouth")).Image("fangs", (0, -9));
        wolf.Node.InFront();
        return wolf;
    }
}
