namespace OrlaMedia.Level19;

/// <summary>No door key fits a suit of armour. It is a tin, and opens like one; the helmet only needs greasing.</summary>
[Template("LevelDataNew/Level19")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Feet = (-160, -410);

    protected override void Build(Stage stage)
    {
        stage.Ask("Sir Clank is stuck.\nGet him out of his armour!",
            tip: "Drag the butter onto his helmet, and the key of the sardine tin onto his chest.");
        stage.Backdrop("places/kitchen no-furniture");
        stage.Image("shelves", (205, 20));
        stage.Image("sardines", (205, 108));

        var pyjamas = Cast.Man.Wearing("top:stripes", "moustache", "hair:balding").Hair(Palette.Orange).Top(Palette.Pink)
            .Trousers(Palette.Pink).Shoes(Palette.Yellow).Feeling(Face.Happy);
        var knight = stage.Figure("knight", pyjamas, Feet, 1.15f);
        var armour = stage.Image("armour", Feet + (0, 150));
        var peeled = stage.Image("armour peeled", armour.LocalPosition, name: "peeled armour");
        var cat = stage.Figure("cat", Cast.Cat, (245, -415), 0.7f);
        var helmet = stage.Image("helmet", Feet + (0, 405));

        void Grumble(string line) => stage.Say(knight, line);
        helmet.OnClick(() => stage.Say(helmet, "It's on tight. If only it were slippery!"));
        armour.OnClick(() => Grumble("I feel like a sardine in here."));
        stage.Decoy(cat.Node, remark: "Something smells fishy.");
        stage.Image("things/key", (70, -395), 0.85f).Carried().Useless(() => Grumble("That's for doors. This is solid tin!"));
        stage.Image("things/hammer", (265, -85), 0.55f).Tilted(-10).Carried().Useless(() => Grumble("BONNNG! Please don't."));

        var butter = stage.Image("food/butter", (160, -60), 0.78f);
        var tinKey = stage.Image("tin-key", (262, 125));
        var greased = stage.Group("greased", helmet.LocalPosition + (0, -25));
        var keyInPlace = stage.Image("tin-key", Feet + (0, 235), name: "key in place").With(new CRotate { speed = -900 });
        stage.Script(new GamePlay
        {
            dragObjects = [butter.Carried(), tinKey.Carried()],
            target = [greased, keyInPlace],
            radius = 1.5f,
            body1 = armour.Require<Sprite>(),
            body2 = peeled.Require<Sprite>(),
        });

        var popOff = stage.Cutscene(new Clip("pop off").Sounding(0, Sfx.Boing)
            .Hop("helmet", 0, 0.8f, (243, -275), height: 420).Rotate("helmet", 0, 0.8f, -370).Resize("helmet", 0, 0.8f, 0.72f)
            .Sounding(0.8f, Sfx.Thud).Act("cat", 0.8f, Moves.Dizzy));
        greased.WhenShown(() => popOff.Enabled = true);
        peeled.WhenShown(() =>
        {
            stage.Burst(armour, Cast.Fish.Fur(Palette.Blue), 7, sound: Sfx.Splash);
        });
        stage.WhenWon(() => stage.Say(knight.Play(Moves.Cheer), "Free! So THAT'S what was tickling.", seconds: 4));
    }
}
