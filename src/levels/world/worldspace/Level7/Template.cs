namespace OrlaMedia.Level7;

/// <summary>The crows already sit on the scarecrow, so a second one is only another perch. What birds fear is the cat.</summary>
[Template("LevelDataNew/Level7")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// The scarecrow stands to the right, deep in the corn, so that the cross of a loss, in the middle of the picture, lands on
    /// open sky between the two scarecrows and covers no crow.
    /// </summary>
    static readonly Vec2 Scarecrow = (150, -230), Corn = (165, -345);

    /// <summary>Where the crows sit on the scarecrow: feet on each arm and on the hat.</summary>
    static readonly Vec2 LeftArm = Scarecrow + (-98, 50), RightArm = Scarecrow + (102, 50), Hat = Scarecrow + (4, 176);

    /// <summary>The crow that eats the corn, at the right of it, under the scarecrow's arm.</summary>
    static readonly Vec2 CornCrow = Corn + (110, 40);

    const float CrowScale = 0.56f, ChoiceScale = 1.15f;

    /// <summary>The tip of the hat crow's taunt, over its beak.</summary>
    static readonly Vec2 TauntAbove = (30, 90);

    /// <summary>
    /// The second scarecrow of a loss, between the farmer's hand and the first scarecrow's crows, and low enough that its hat
    /// crow stays well clear of the cross.
    /// </summary>
    static readonly Vec2 SecondScarecrow = (-45, -320);

    /// <summary>
    /// Where the crows sit on the second scarecrow, from its middle at scale 1: out at the ends of its arms, and on the hat.
    /// </summary>
    static readonly Vec2[] SecondPerches = [(-112, 50), (112, 50), (4, 176)];

    const float SecondScale = 0.7f;

    /// <summary>
    /// The second scarecrow stands further back, so its crows are smaller too: each one reads on its own on the short arms.
    /// </summary>
    const float SecondCrowScale = 0.44f;

    /// <summary>The sad cat of a loss sits at the farmer's feet, left of the second scarecrow's pole.</summary>
    static readonly Vec2 SadCatAt = (-140, -430);

    /// <summary>The loss's face sits above the cross, clear of it, inside the frame.</summary>
    static readonly Vec2 FailIconAt = (0, 245);

    const float FailIconSide = 190;

    protected override void Build(Stage stage)
    {
        stage.Ask("Crows are eating the corn.\nScare them off!", tip: "Look where the crows sit: on the scarecrow! Birds fear a cat. Click Cat.");
        stage.Backdrop("places/farm no-windmill");

        var crow = Cast.Bird.Fur(Palette.Night);
        var farmer = stage.Figure("farmer", Cast.Farmer.Feeling(Face.Worried), (-240, -345), 0.9f);
        var scarecrow = stage.Image("scarecrow", Scarecrow);
        stage.Image("corn", Corn);
        var panel = stage.Group("choices", (0, 272));
        panel.Scale = (ChoiceScale, ChoiceScale);

        // Each picture of the scene is a group, so that the level can fade one into the next.
        Node State(string name) => stage.Group(name);
        Figure Crow(Node state, Vec2 at, Clip move, bool mirrored = false, float scale = CrowScale)
        {
            var bird = stage.In(state).Figure("crow", crow.Feeling(Face.Sly), at, scale).Play(move);
            return mirrored ? bird.Mirror() : bird;
        }
        Figure Cat(Node state, Vec2 at, Face face, Clip move) =>
            stage.In(state).Figure("cat", Cast.Cat.Feeling(face), at, 0.55f).Play(move);

        var pecking = State("crows pecking");
        Crow(pecking, LeftArm, Moves.Idle);
        Crow(pecking, RightArm, Moves.Laugh, mirrored: true);
        Crow(pecking, Hat, Moves.Laugh, mirrored: true);
        Crow(pecking, CornCrow, Moves.Eat);
        var watching = Cat(pecking, (-75, -300), Face.Sly, Moves.Idle);

        var twoScarecrows = State("two scarecrows").Hidden();
        stage.In(twoScarecrows).Image("scarecrow", SecondScarecrow, SecondScale);
        Figure SecondCrow(int perch, Clip move, bool mirrored = false) =>
            Crow(twoScarecrows, SecondScarecrow + SecondPerches[perch] * SecondScale, move, mirrored, SecondCrowScale);
        SecondCrow(0, Moves.Laugh);
        SecondCrow(1, Moves.Dance, mirrored: true);
        SecondCrow(2, Moves.Laugh);
        Cat(twoScarecrows, SadCatAt, Face.Sad, Moves.Idle);
        Crow(twoScarecrows, LeftArm, Moves.Dance);
        Crow(twoScarecrows, RightArm, Moves.Laugh, mirrored: true);
        Crow(twoScarecrows, Hat, Moves.Dance, mirrored: true);
        Crow(twoScarecrows, CornCrow, Moves.Eat);

        var pounce = State("pounce").Hidden();
        Crow(pounce, (-30, 120), Moves.Fly).Feel(Face.Shocked);
        Crow(pounce, (200, 150), Moves.Fly, mirrored: true).Feel(Face.Shocked);
        Crow(pounce, (90, 190), Moves.Fly).Feel(Face.Shocked);
        Crow(pounce, (270, 40), Moves.Fly, mirrored: true).Feel(Face.Shocked);
        var leaping = Cat(pounce, (-80, -60), Face.Angry, Moves.Jump.Looped());

        var guarded = State("guarded").Hidden();
        var proud = Cat(guarded, Hat, Face.Happy, Moves.Idle);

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
        (game.failIcon.LocalPosition, game.failIcon.Size) = (FailIconAt, Vec2.All(FailIconSide));

        void Offer(string word, Drawing picture, float x, Action choose) =>
            stage.In(panel).ChoiceCard(word, picture, (x, 0), choose + game.CheckEndGame);
        Offer("Scarecrow", "scarecrow", -108, game.ChooseCongSoTam);
        Offer("Cat", Cast.Cat, 108, game.ChooseDayThung);

        var taunt = stage.Bubble("Caw! Not scared!", Hat + TauntAbove);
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
