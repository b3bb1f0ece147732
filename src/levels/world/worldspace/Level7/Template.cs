namespace OrlaMedia.Level7;

/// <summary>Handcuffs hold two arms and this thief has eight, which is six too many for skipping as well.</summary>
[Template("LevelDataNew/Level7")]
sealed class Template : WorldTemplate
{
    /// <summary>Covers the second that a cross-fade takes, in which the thief would show through himself.</summary>
    static Clip Dust => new Clip("dust").Lasting(1).Sounding(0, Sfx.Whoosh).Show("dust", 0).Resize("dust", 0, 0, 0.5f)
        .Resize("dust", 0, 0.1f, 1, Ease.OutQuad).Swing("dust", -14, 14, 4).Resize("dust", 0.85f, 1, 0, Ease.InQuad);

    protected override void Build(Stage stage)
    {
        stage.Ask("Arrest the\nice cream thief!", tip: "Handcuffs hold only two arms. Let him try skipping with all eight.");
        stage.Backdrop("places/pier");

        var officer = stage.Figure("officer", Cast.Police, (-222, -345), 0.92f).Play(Moves.Angry);
        var cone = officer.Hold(stage.Art("cone"), 1.4f, grip: (0, -20)).Hidden();
        Node Thief(string look, Clip move) =>
            stage.Figure(look, Cast.Creature(stage.Art(look)), (112, -345), 1.05f).Play(move).Node;

        var panel = stage.Group("choices", (0, 275));
        var game = stage.Script(new GamePlay
        {
            ObjectChons = panel,
            State_1 = Thief("octopus", Moves.Dance),
            State_2 = Thief("octopus cuffed", Moves.Dance).Hidden(),
            State_3 = Thief("octopus skipping", Moves.Jump.Looped()).Hidden(),
            State_4 = Thief("octopus knotted", Moves.Dizzy).Hidden(),
            loseOverlay = stage.FailOverlay(),
        });
        game.failIcon = game.loseOverlay!.Children[0];
        game.failIcon.LocalPosition = (0, 260); // Clear of the cross that follows it.

        void Offer(string word, Drawing picture, float x, Action choose) =>
            stage.In(panel).ChoiceCard(word, picture, (x, 0), choose + game.CheckEndGame);
        Offer("Cuffs", "handcuffs", -112, game.ChooseCongSoTam);
        Offer("Rope", "skipping-rope", 112, game.ChooseDayThung);

        var taunt = stage.Bubble("Catch me if you can!", (85, 65));
        stage.In(stage.Framed()).Image("effects/smoke", (112, -150), 2.05f, "dust").Hidden();
        var animator = stage.Animator(Animator.Still);
        void Tussle(Node thief, AudioClip sound, Clip officerDoes, Node speaker, string line)
        {
            var clip = Dust.Named(thief.Name).Call(0, taunt.Hide).Call(0, stage.Hush).Sounding(0.8f, sound)
                .Act("officer", 0.8f, officerDoes).Saying(0.8f, speaker, line, seconds: 5);
            animator.Learn(clip);
            thief.WhenShown(() => animator.Play(clip.Name));
        }
        Tussle(game.State_2, Sfx.Click, Moves.Sulk, game.State_2, "Two down, six to go!");
        Tussle(game.State_3, Sfx.Boing, Moves.Think, game.State_3, "Ooh, skipping! My favourite!");
        Tussle(game.State_4, Sfx.Thud, Moves.Cheer.Call(0, cone.Show), officer.Node, "Knot so fast!");
    }
}
