namespace Level82;

/// <summary>
/// A lion cub has lost his mother on the plain. He is far too brave to cry, and she only ever comes running when he does:
/// a sack of onions sees to that.
/// </summary>
[Template("LevelData/Level82")]
sealed class Template : ScreenTemplate
{
    const float GroundY = -330;
    static readonly Vec2 CubAt = (30, GroundY);
    static readonly Vec2[] OnionsAt = [(200, -250), (262, -268), (232, -205)];

    /// <summary>Only grown-up males have a mane: a lioness and her cub have smooth heads.</summary>
    static Character Maneless => Cast.Lion.Wearing("no-mane");

    protected override void Build(Stage stage)
    {
        stage.Ask("The lion cub is lost.\nCall his mum back!",
            tip: "Mum comes running when he cries, and onions make anyone cry. Drag the onions to the cub, one after another.");
        stage.Backdrop("places/savanna");
        stage.Image("acacia", (-130, 40));
        var plain = stage.In(stage.Framed());
        var mother = plain.Figure("mother", Maneless, (0, GroundY + 10), 0.85f).Play(Moves.Run);
        mother.Node.Add(new LionMother());

        var game = stage.Script(new GamePlay { lionMother = mother.Node });
        var cub = stage.Figure("cub", Maneless.Feeling(Face.Worried), CubAt, 0.55f).Play(Moves.Sit);
        cub.Node.Add(new LionChild { gamePlay = game, imageComponent = cub });

        stage.Image("sack", (232, -330), name: "onion sack");
        var onions = OnionsAt.Select(at => stage.Image("onion", at).Draggable(returns: true).Trigger(0.7f).InFront(2)).ToArray();
        cub.Node.Trigger(0.6f, onions);

        var cake = stage.Image("food/cake", (-215, -360), 0.8f, "cake").Draggable(returns: true);
        cake.OnPress(down: null, up: () =>
        {
            if (cake.WorldRect.Overlaps(cub.Node.WorldRect)) stage.Say(cub, "Cake can't find my mum.", Moves.ShakeHead);
        });
        stage.Decoy(cub.Node, cub, "Mum! MUM! She never hears that. Only when I cry...");
        cub.Node.When(() => cub.Mood == Face.Crying, () =>
        {
            stage.Burst(cub.Node, "effects/drop", sound: Sfx.Splash);
            stage.Say(cub, "Sniff... my eyes sting! Waaah!");
        });
        cub.Node.WhenShown(() => stage.Say(cub, "Lions don't cry. I'm not crying. Not one bit.", seconds: 4));

        stage.WhenWon(() =>
        {
            cub.Feel(Face.Happy).Play(Moves.Jump);
            mother.Feel(Face.Love).Play(Moves.Idle);
            stage.Burst(mother.Node, "effects/heart");
            stage.Say(mother, "There, there. Who's been chopping onions?", seconds: 4);
        });
    }
}
