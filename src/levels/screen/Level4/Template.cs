namespace Level4;

/// <summary>However pink they look, all the bathers have cream on their faces. The one who is out all day has none.</summary>
[Template("LevelData/Level4")]
sealed class Template : ScreenTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Who forgot\nthe sun cream?", tip: "Look for the face without blobs of cream. Click the sun.");
        stage.Backdrop("places/pool no-sun no-clouds");
        var sun = stage.Image("sun", (-40, 250), 1.15f).Tagged("ObjWiner");

        var dad = Bather("dad", Cast.Person.Wearing("top:tee", "shorts", "flushed").Top(Palette.Green), (-235, -330), 0.95f);
        var bear = Bather("bear", Cast.Bear, (150, -235), 0.9f);
        var boy = Bather("boy", Cast.Boy, (-60, -390), 1);
        var pig = Bather("pig", Cast.Pig, (215, -430), 0.9f);
        stage.Image("bottle", (52, -375), 0.75f);
        Figure[] bathers = [dad, bear, boy, pig];

        stage.Script(new GamePlay()).Offer([sun, .. bathers.Select(bather => bather.Node)]);
        stage.Chatter(
            (pig, "I was born this pink."),
            (bear, "I used nine bottles."),
            (dad, "Somebody has been out since dawn..."),
            (boy, "I never rub it in."));
        stage.WhenWon(() =>
        {
            sun.ShowVariant("burnt");
            sun.Wobble();
            stage.Burst(sun, "effects/puff", 6);
            foreach (var bather in bathers) bather.Play(Moves.Laugh);
            stage.Say(boy, "So that is how sunsets happen!", seconds: 4);
        });

        Figure Bather(string name, Character who, Vec2 standsAt, float scale)
        {
            var bather = stage.Figure(name, who, standsAt, scale);
            stage.In(bather.Puppet.Joint("features")).Image("cream", (0, 16));
            return bather;
        }
    }
}
