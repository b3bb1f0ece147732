namespace OrlaMedia.Level7;

/// <summary>The crows already sit on the scarecrow, so a second one is only another perch. What birds fear is the cat.</summary>
[Template("LevelDataNew/Level7")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Scarecrow = (40, -150);

    /// <summary>Where the crows sit on the scarecrow: feet on each arm and on the hat.</summary>
    static readonly Vec2 LeftArm = Scarecrow + (-98, 50), RightArm = Scarecrow + (102, 50), Hat = Scarecrow + (4, 176);

    const float CrowScale = 0.56f, ChoiceScale = 1.15f;

    /// <summary>The second scarecrow's right-hand crow sits in from the end of the arm, so that it stays inside the frame.</summary>
    static readonly Vec2 SecondRightArm = (275, -123);

    protected override void Build(Stage stage)
    {
        stage.Ask("Crows are eating the corn.\nScare them off!", tip: "Look where the crows sit: on the scarecrow! Birds fear a cat. Click Cat.");
        stage.Backdrop("places/farm no-windmill");

        var crow = Cast.Bird.Fur(Palette.Night);
        var farmer = stage.Figure("farmer", Cast.Farmer.Feeling(Face.Worried), (-225, -345), 0.9f);
        var scarecrow = stage.Image("scarecrow", Scarecrow);
        stage.Image("corn", (150, -330));
        var panel = stage.Group("choices", (0, 272));
        panel.Scale = (ChoiceScale, ChoiceScale);

        // Each picture of the scene is a group, so that the level can fade one into the next.
        Node State(string name) => stage.Group(name);
        Figure Crow(Node state, Vec2 at, Clip move, bool mirrored = false)
        {
            var bird = stage.In(state).Figure("crow", crow.Feeling(Face.Sly), at, CrowScale).Play(move);
            return mirrored ? bird.Mirror() : bird;
        }
        Figure Cat(Node state, Vec2 at, Face face, Clip move) =>
            stage.In(state).Figure("cat", Cast.Cat.Feeling(face), at, 0.55f).Play(move);

        var pecking = State("crows pecking");
        Crow(pecking, LeftArm, Moves.Idle);
        Crow(pecking, RightArm, Moves.Laugh, mirrored: true);
        Crow(pecking, Hat, Moves.Laugh, mirrored: true);
        Crow(pecking, (150, -300), Moves.Eat);
        var watching = Cat(pecking, (-75, -300), Face.Sly, Moves.Idle);

        var twoScarecrows = State("two scarecrows").Hidden();
        stage.In(twoScarecrows).Image("scarecrow", (215, -165), 0.8f);
        Crow(twoScarecrows, (137, -123), Moves.Laugh);
        Crow(twoScarecrows, SecondRightArm, Moves.Dance, mirrored: true);
        Crow(twoScarecrows, (218, -24), Moves.Laugh);
        Cat(twoScarecrows, (-75, -300), Face.Sad, Moves.Idle);
        Crow(twoScarecrows, LeftArm, Moves.Dance);
        Crow(twoScarecrows, RightArm, Moves.Laugh, mirrored: true);
        Crow(twoScarecrows, Hat, Moves.Dance, mirrored: true);
        Crow(twoScarecrows, (150, -300), Moves.Eat);

        var pounce = State("pounce").Hidden();
        Crow(pounce, (-30, 120), Moves.Fly).Feel(Face.Shocked);
        Crow(pounce, (200, 150), Moves.Fly, mirrored: true).Feel(Face.Shocked);
        Crow(pounce, (90, 190), Moves.Fly).Feel(Face.Shocked);
        Crow(pounce, (270, 40), Moves.Fly, mirrored: true).Feel(Face.Shocked);
        var leaping = Cat(pounce, (-80, -60), Face.Angry, Moves.Jump.Looped());

        var guarded = State("guarded").Hidden();
        var proud = Cat(guarded, Scarecrow + (4, 172), Face.Happy, Moves.Idle);

        var game = stage.Script(new GamePlay
        {
            ObjectChons = panel,
            State_1 = pecking,
            State_2 = twoScarecrows,
            State_3 = pounce,
            State_4 = guarded,
            loseOverlay = stage.FailOverlay(),
        });
        game.failIcon = game.loseOverlay!.Children[0];
        game.failIcon.LocalPosition = (0, 260); // Clear of the cross that follows it.

        void Offer(string word, Drawing picture, float x, Action choose) =>
            stage.In(panel).ChoiceCard(word, picture, (x, 0), choose + game.CheckEndGame);
        Offer("Scarecrow", "scarecrow", -108, game.ChooseCongSoTam);
        Offer("Cat", Cast.Cat, 108, game.ChooseDayThung);

        var taunt = stage.Bubble("Caw! Not scared!", (222, 62));
        stage.Decoy(scarecrow, farmer, "I made him myself.\nThey love him!");
        stage.Decoy(watching.Node, watching, "Mmm... birds.");
        stage.Decoy(farmer.Node, farmer, "Not one cob will be left!");

        twoScarecrows.WhenShown(() =>
        {
            taunt.Hide();
            Sound.instance.Play(Sfx.Boing);
            stage.Say(farmer, "Oh no! Now they\nhave two perches!", Moves.Sulk, seconds: 4);
        });
        pounce.WhenShown(() =>
        {
            taunt.Hide();
            stage.Burst(leaping.Node, "effects/puff", 8, sound: Sfx.Whoosh);
            stage.Say(leaping, "MEEOOW!", seconds: 1.5f);
            farmer.Play(Moves.Shock);
        });
        guarded.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Discovery);
            stage.Say(farmer.Play(Moves.Cheer.Feeling(Face.Happy)), "Purr-fect! That's\nthe new scarecrow.", seconds: 5);
        });
    }
}
