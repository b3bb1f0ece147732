/*
 * Puts the answer, 100, on the cake and covers it with cream to be rubbed off. A second layer of
 * dabs disappears where the player rubs, and GamePlay's Reveal hides whatever is left of it. The
 * seven on the balloon is a false lead, and the cream on the dog's head tells who had a taste.
 * Tapped characters give hints, and the win handler celebrates at the number.
 */
namespace OrlaMedia.Level47;

/// <summary>
/// Granny rides a skateboard, so she cannot be old. Someone has had a fingerful of the cream, and the rest still hides the
/// number on her cake: she is a hundred today.
/// </summary>
[Template("LevelDataNew/Level47")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Cake = (5, -165);
    /// <summary>
    /// Number, cream and dabs all sit here, so moving it keeps the cover over the answer.
    /// </summary>
    static readonly Vec2 Number = Cake + (0, -45);

    protected override void Build(Stage stage)
    {
        stage.Ask("How old is\nGranny today?",
            tip: "Someone has hidden the number on the cake under cream. Drag over the cream to wipe it off.");
        stage.Backdrop("places/kitchen no-furniture");
        var balloon = stage.Image("things/balloon", (-215, 150), 0.9f);
        stage.In(balloon).Text("7", (0, 45), 56, Palette.Paper);
        stage.Image("things/table", (5, -330), 1.2f);
        var cake = stage.Image("party-cake", Cake);
        // The win handler finds this text by the name "age", so the two must change together. It
        // is added before the cream in order to lie under it.
        stage.Text("100", Number, 54, Palette.Red, "age");
        var cream = stage.Image("cream", Number, 1.3f);
        // Drawn at 1.45 against the cream's 1.3, so the dabs reach past its edge, and Reveal
        // clears what rubbing leaves.
        var dabs = stage.Image("cream-dabs", Number, 1.45f).HiddenByLens();

        stage.Image("skateboard", (225, -400), 0.8f);
        var granny = stage.Figure("granny", Cast.Grandmother.Wearing("hat:helmet").Hat(Palette.Green).Feeling(Face.Happy),
            (225, -385), 0.9f).Play(Moves.Dance);
        var boy = stage.Figure("grandson", Cast.Boy.Wearing("top:stripes").Top(Palette.Green).Feeling(Face.Thinking), (-220, -360), 0.75f)
            .Play(Moves.Think);
        var dog = stage.Figure("dog", Cast.Dog.Feeling(Face.Sly), (-120, -420), 0.5f);
        stage.In(dog.Puppet.Joint("head")).Image("cream-dabs", (40, -20), 0.35f, "cream on the dog");

        stage.Decoy(balloon, boy, "Seven? That's our\nhouse number.");
        stage.Decoy(granny.Node, granny, "Old? Me? Watch\nthis kickflip!");
        stage.Decoy(boy.Node, boy, "She can't be old.\nShe skates!");
        stage.Decoy(dog.Node, dog, "Woof? (Lick.)");
        stage.Decoy(cake, granny, "Someone had a\ntaste already!");

        // With null for the tool, no carried item does the rubbing, unlike a level that passes a
        // sponge or a zip pull.
        stage.Script(new GamePlay { scratch = stage.Rub(cream, null, brush: 32), scum = dabs });
        stage.WhenWon(() =>
        {
            boy.Feel(Face.Shocked).Play(Moves.Shock);
            stage.Burst(stage.Root.Find("age")!, "effects/star", 10, Sfx.Sparkle, spread: 120);
            stage.Say(granny, "A hundred, and still\nthe best on the block!", Moves.Cheer, seconds: 4);
        });
    }
}
