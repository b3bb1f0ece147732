namespace OrlaMedia.Level58;

/// <summary>
/// The magician's "lion" is only a shadow on a paper screen, and it has long ears. Cut the paper away and there stands his
/// rabbit in a paper mane; a puff of smoke later the magician takes the credit.
/// </summary>
[Template("LevelDataNew/Level58")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 ScreenAt = (105, -140), BunnyFeet = (105, -305);

    /// <summary>The paper sits in the frame's opening, which is a little above the frame's middle.</summary>
    static readonly Vec2 PaperAt = ScreenAt + (0, 34);

    const float ScreenScale = 0.85f, BunnyScale = 0.8f;

    protected override void Build(Stage stage)
    {
        stage.Ask("He turned his rabbit into a lion.\nTurn it back!",
            tip: "That lion has long ears. Drag the scissors over the paper screen to cut it away.");
        stage.Backdrop("places/stage");
        stage.Image("lamp", (285, -175), 0.75f);

        var maned = stage.Figure("maned rabbit", Cast.Rabbit.Feeling(Face.Worried), BunnyFeet, BunnyScale);
        stage.In(maned.Puppet.Joint("head")).Image("mane", (-15, 80), 1.2f).InFront(-1);
        var after = stage.Group("rabbit after");
        var rabbit = stage.In(after).Figure("rabbit", Cast.Rabbit.Feeling(Face.Happy), BunnyFeet, BunnyScale);
        stage.In(after).Image("mane", BunnyFeet + (-115, 40), 0.6f, "fallen mane").Tilted(80);
        after.Hidden();

        var paper = stage.Image("paper", PaperAt, ScreenScale);
        stage.Image("screen", ScreenAt, ScreenScale);

        var magician = stage.Figure("magician", Cast.Magician.Feeling(Face.Happy), (-215, -330), 0.9f);
        stage.Decoy(magician.Node, magician, "Abracadabra!\nOne lion, as promised.");
        paper.OnClick(() => stage.Say(paper, "Roar... I mean, ROAR!", seconds: 2));
        stage.Image("things/circus-drum", (-40, -390), 0.6f);
        stage.Image("wand", (-40, -345), 0.7f).Tilted(-80).Carried()
            .Useless(() => stage.Say(magician, "Abracadabra... still a lion.\nMy wand must be tired.", Moves.Shrug));
        var scissors = stage.Image("scissors", (250, -400), 0.75f).Carried();

        var game = stage.Script(new GamePlay
        {
            girl_1 = maned.Node,
            girl_2 = after,
            scratch = stage.Rub(paper, scissors, brush: 60),
            dragObject = scissors,
            posEffect = stage.Group("smoke spot", BunnyFeet + (0, 110)),
            shadowGirl = paper.Require<Sprite>(),
        });

        // The paper goes, and there is the "lion".
        stage.Root.When(() => !game.scratch.Node.Exists(),
            () => stage.Say(magician.Feel(Face.Shocked), "Er... ta-da?", Moves.Shock));

        // The rabbit shakes off the mane with a hop, and the magician takes the credit.
        var relay = after.Add(new CallbackAnim
        {
            callbackAnim = () =>
                stage.Say(magician.Feel(Face.Happy), "Just as I planned!\nThank you, thank you!", Moves.Cheer, seconds: 4),
        });
        var hop = new Clip("shake off the mane")
            .Hop("rabbit", 0.1f, 0.6f, rabbit.Node.LocalPosition, height: 70).Event(0.6f, "landed");
        stage.In(after).Animator(hop).OnEvent("landed", relay.CallBackAnim);
    }
}
