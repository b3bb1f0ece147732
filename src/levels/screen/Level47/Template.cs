namespace Level47;

/// <summary>The baby has been saying what she wants all along, with one letter too many.</summary>
[Template("LevelData/Level47")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 BowlAt = (45, -250), ScreamAt = (0, 220);

    protected override void Build(Stage stage)
    {
        stage.Ask("What does the baby want\non her strawberries?", tip: "Listen to her. Drag the S far away from SCREAM.");
        stage.Backdrop("strawberry-field");
        var father = stage.Figure("father", Cast.Man.Feeling(Face.Worried), (245, -290), 0.85f);
        var baby = stage.Figure("baby", Cast.Baby, (-190, -300), 1.25f).Play(Moves.Cry);
        stage.Image("strawberries", BowlAt);
        var cream = stage.Image("cream", ScreamAt).Hidden();
        Offer("pictures/cheese", -215, 0.65f, "Cheese? On strawberries?");
        Offer("food/sweet", -70, 0.9f, "She threw that one at me.");
        Offer("pictures/carrot", 80, 0.7f, "Worth a try.");
        Offer("food/apple", 225, 0.65f, "If only she could spell it out.");

        var bubble = stage.Image("scream", ScreamAt - (0, 20));
        var scream = stage.Group("(scream)", ScreamAt, (520, 230));
        var letter = stage.Image("letter-s", ScreamAt - (186, 0), name: "S").InFront();
        var rest = stage.In(letter).Text("CREAM", (218, 0), 100, Palette.RedShade).Node;
        rest.Touchable = false;
        letter.With(new MoveTrigger(), new Ocean { scream = scream, gamePr = stage.Scene, text = rest });
        letter.OnPress(null, () =>
        {
            if (rest.Parent == letter) stage.Say(father, "I can still hear that S. Further!", Moves.ShakeHead);
        });
        stage.Decoy(bubble, father, "Six letters, and all of them loud.");

        stage.WhenWon(() => stage.Animator(new Clip("cream")
            .Call(0, stage.Hush)
            .Fade("scream", 0, 0.4f, 0)
            .Resize("CREAM", 0, 0.3f, 0)
            .Pop("cream", 0.15f)
            .Move("cream", 0.5f, 1, BowlAt + (0, 105), Ease.InQuad)
            .Sounding(1, Sfx.Splash)
            .Act("baby", 1, Moves.Cheer)
            .Act("father", 1, Moves.Laugh)
            .Call(1.1f, () => stage.Say(father, "Her first word! Nearly.", seconds: 4))));

        void Offer(Drawing food, float x, float scale, string remark) =>
            stage.Image(food, (x, -385), scale).With(new Others()).OnClick(() => stage.Say(father, remark, Moves.Shrug));
    }
}
