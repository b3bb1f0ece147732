using OrlaMedia.Level6;

namespace OrlaMedia.Level7;

/// <summary>Handcuffs hold two arms and this thief has eight, which is six too many for skipping as well.</summary>
[Template("LevelDataNew/Level7")]
sealed class Template : WorldTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Arrest the\nice cream thief!", tip: "Handcuffs hold only two arms. Let him try skipping with all eight.");
        stage.Backdrop("places/pier");

        Node Picture(string look, Clip thiefDoes, Clip officerDoes, string words, bool officerSpeaks = false)
        {
            var picture = stage.In(stage.Group(look));
            var officer = picture.Figure("officer", Cast.Police, (-222, -345), 0.92f).Play(officerDoes);
            picture.Figure("thief", Cast.Creature(stage.Art(look)), (112, -345), 1.05f).Play(thiefDoes);
            picture.Bubble(words, officerSpeaks ? (-215, 85) : (85, 65));
            if (officerSpeaks) officer.Hold(stage.Art("cone"), 1.4f, grip: (0, -20));
            return picture.Here;
        }

        var panel = stage.Group("choices", (0, 275));
        var game = stage.Script(new GamePlay
        {
            ObjectChons = panel,
            State_1 = Picture("octopus", Moves.Dance, Moves.Angry, "Catch me if you can!"),
            State_2 = Picture("octopus cuffed", Moves.Dance, Moves.Sulk, "Two down, six to go!").Hidden(),
            State_3 = Picture("octopus skipping", Moves.Jump.Looped(), Moves.Think, "Ooh, skipping! My favourite!").Hidden(),
            State_4 = Picture("octopus knotted", Moves.Dizzy, Moves.Cheer, "Knot so fast!", officerSpeaks: true).Hidden(),
            loseOverlay = stage.FailOverlay(),
        });
        game.failIcon = game.loseOverlay!.Children[0];
        game.failIcon.LocalPosition = (0, 260); // Clear of the cross that follows it.

        void Offer(string word, Drawing picture, float x, Action choose) =>
            stage.In(panel).ChoiceCard(word, picture, (x, 0), choose + game.CheckEndGame);
        Offer("Cuffs", "handcuffs", -112, game.ChooseCongSoTam);
        Offer("Rope", "skipping-rope", 112, game.ChooseDayThung);

        game.State_2.WhenShown(() => Sound.instance.Play(Sfx.Click));
        game.State_3.WhenShown(() => Sound.instance.Play(Sfx.Boing));
        game.State_4.WhenShown(() => Sound.instance.Play(Sfx.Thud));
    }
}
