namespace V3.Level16;

/// <summary>
/// Grandma's hall has an old portrait under years of dust, and the children are sure it shows some royal ancestor. Dust it
/// off: the king in the crown is a dog, the very image of the one asleep on the rug beneath it.
/// </summary>
[Template("LevelNewV3/Level16")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 PortraitAt = (-20, 150), BoyAt = (-235, -430), GirlAt = (240, -430), DogAt = (-10, -440);
    /// <summary>The duster hangs head down by the loop of its handle from the free arm of the coat stand.</summary>
    static readonly Vec2 DusterAt = (-262, 112);

    protected override void Build(Stage stage)
    {
        stage.Ask("Who is the king in\nthe dusty old portrait?",
            tip: "It is too dusty to tell. Drag the feather duster over the picture.");
        stage.Backdrop("grandmas-hall");

        stage.Image("portrait", PortraitAt, name: "portrait");
        var dust = stage.Image("dust", PortraitAt, name: "dust");
        var cobweb = stage.Image("cobweb", PortraitAt + (-92, 122), 0.9f, "cobweb");
        var boy = stage.Figure("boy", Cast.Boy.Wearing("hair:spiky").Top(Palette.Green), BoyAt, 0.8f).Play(Moves.Think);
        var girl = stage.Figure("girl", Cast.Girl.Wearing("hair:bun").Top(Palette.Violet), GirlAt, 0.8f).Play(Moves.Point);
        var dog = stage.Figure("dog", Cast.Dog.Feeling(Face.Asleep), DogAt, 0.7f).Play(Moves.Sleep);
        stage.Decoy(boy.Node, boy, "Great-great-grandpa,\nI bet. King of somewhere!");
        stage.Decoy(girl.Node, girl, "A real king!\nIf only we could see him.");
        stage.Decoy(dog.Node, dog, "Zzz... snort.");
        var duster = stage.Image("duster", DusterAt, 0.8f, "duster").Tilted(180).Carried();

        stage.Script(new GamePlay
        {
            scratch = stage.Rub(dust, duster, brush: 55),
            dragObject = duster,
            objRem = cobweb,
            controllAnimationBoy = boy.Node.Add(new ControllAnimationSpine
            {
                lstAnimationReferenceAssets = [Moves.Think, Moves.Shock, Moves.Laugh],
            }),
            controllAnimationGirl = girl.Node.Add(new ControllAnimationSpine
            {
                lstAnimationReferenceAssets = [Moves.Point, Moves.Idle, Moves.Shock, Moves.Cheer],
            }),
        });
        stage.WhenWon(() =>
        {
            stage.Burst(dust, "effects/sparkle");
            dust.Hide();

            // Still held when the input is blocked, it would hang over the portrait.
            duster.Node.MoveTo(duster.PosBegin, 0.4f);
            duster.Node.ScaleTo(1, 0.4f);
            dog.Play(Moves.Cheer);
            stage.Say(girl, "It's Biscuit's\ngreat-great-grandad!", seconds: 5);
        });
    }
}
