/*
 * Sets a question screen where the sun is the answer and the four bathers and the bottle are
 * decoys that only answer back. Build places the pictures first, then hands them to GamePlay, with
 * a spoken line for each decoy. The callback given to WhenWon plays the sunset, and reuses the
 * sun, its skin and the dusk layer made at the start.
 */
namespace Level4;

/// <summary>However pink they look, all the bathers have cream on their faces. The one who is out all day has none.</summary>
[Template("LevelData/Level4")]
sealed class Template : ScreenTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Who forgot\nthe sun cream?", tip: "Look for the face without blobs of cream. Click the sun.");
        var pool = stage.Backdrop("places/pool no-sun no-clouds");
        var dusk = stage.In(pool.Node).Image("dusk");
        // Starts unseen; only the win fades it in.
        dusk.Opacity = 0;
        var sun = stage.Image("sun", (-40, 250), 1.15f);
        // A child of the sun, so it travels along when the sun sets. This upper layer is what is
        // offered as the answer, and both layers have to change to "burnt" together at the win.
        var skin = stage.In(sun).Image("sun", scale: 1.15f, name: "skin");

        var dad = Bather("dad", Cast.Person.Wearing("top:tee", "shorts", "flushed").Top(Palette.Green), (-235, -330), 0.95f);
        var bear = Bather("bear", Cast.Bear, (150, -235), 0.9f);
        var boy = Bather("boy", Cast.Boy, (-60, -390), 1);
        var pig = Bather("pig", Cast.Pig, (215, -430), 0.9f);
        var bottle = stage.Image("bottle", (52, -375), 0.75f);
        Figure[] bathers = [dad, bear, boy, pig];

        var game = stage.Script(new GamePlay());
        game.OfferAnswer(skin);
        game.OfferDecoy(pig.Node, () => stage.Say(pig, "I was born this pink.", Moves.ShakeHead));
        game.OfferDecoy(bear.Node, () => stage.Say(bear, "I used nine bottles.", Moves.ShakeHead));
        game.OfferDecoy(dad.Node, () => stage.Say(dad, "Not me. Who has been out since dawn?", Moves.Shrug));
        game.OfferDecoy(boy.Node, () => stage.Say(boy, "I just never rub it in.", Moves.ShakeHead));
        // The bottle is a plain image and not a Figure, so dad speaks for it.
        game.OfferDecoy(bottle, () => stage.Say(dad, "There is enough left for one big, round face.", Moves.Nod));
        stage.WhenWon(() =>
        {
            sun.ShowVariant("burnt");
            skin.ShowVariant("burnt");
            sun.Wobble();
            sun.MoveLocalTo((105, 150), 1.4f).Eased(Ease.InOutSine);
            // Takes the same 1.4 seconds as the sun's move, so full dusk comes just as the sun
            // arrives.
            dusk.FadeTo(1, 1.4f);
            stage.Burst(sun, "effects/puff", 6);
            foreach (var bather in bathers) bather.Play(Moves.Laugh);
            stage.Say(dad, "So that is how\nsunsets happen!", seconds: 4);
        });

        Figure Bather(string name, Character who, Vec2 standsAt, float scale)
        {
            var bather = stage.Figure(name, who, standsAt, scale);
            // Hung on the puppet's features joint and not on the stage, so the cream goes with the
            // face when a bather shakes his head or laughs.
            stage.In(bather.Puppet.Joint("features")).Image("cream", (0, 16));
            return bather;
        }
    }
}
