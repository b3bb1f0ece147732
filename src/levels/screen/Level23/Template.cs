/*
 * Builds a circus dive in which the player enlarges a teacup and then sends the pig off. Ball.Fire
 * checks the zoom once, at the press: a cup at full size leads to the tea, any other to the mud.
 * Clicking the pig in flight wins as well, so the winning scene has two versions.
 */
namespace Level23;

/// <summary>The pig cannot shrink, but the teacup can grow. Caught in mid-air, he proves that pigs fly.</summary>
[Template("LevelData/Level23")]
sealed class Template : ScreenTemplate
{
    const float TeacupScale = 0.36f;

    static readonly Vec2 CupAt = (145, -165), MudAt = (-110, -240);

    protected override void Build(Stage stage)
    {
        stage.Ask("The Great Porkini will now\ndive into a teacup!",
            tip: "Point at the cup and roll the mouse wheel forwards until it stops growing. Then press Dive.");
        stage.Backdrop("fairground");
        var tower = stage.Image("tower", (-210, -85));
        var granny = stage.Figure("granny", Cast.Grandmother.Wearing("hat:sun").Feeling(Face.Worried), (244, -205), 0.8f);
        stage.Decoy(tower, granny, "Lower? Where is the fun in that?");

        // Hinged at the middle of its bottom edge, so the cup grows upwards from where it stands.
        var cup = stage.Area("cup", CupAt, (380, 260)).HingedAt((0.5f, 0));
        var china = stage.In(cup);
        // The order matters: Ball puts the pig at index 1, behind the front of the cup and before
        // its back.
        china.Image("cup-back", (0, 130));
        china.Image("cup-front", (0, 130));
        var tea = china.Group("tea", (-20, 222));
        cup.Scale = Vec2.All(TeacupScale);
        var zoom = cup.Add(new ZoomImage { minScale = TeacupScale, maxScale = 1, reachTargetThreshold = 0.03f });
        // The point is converted at the cup's present scale, so this must follow the line that
        // sets it.
        var mud = china.Group("mud", cup.ToLocal(stage.Scene.ToWorld(MudAt)));
        var hoop = cup.Add(new Ro { losePositionTrans = mud });
        cup.When(zoom.IsScaleMax, () => stage.Say(granny.Feel(Face.Happy), "Now that is what I call a cuppa!", Moves.Nod));

        var pig = stage.Figure("pig", Cast.Pig.Wearing("airborne").Feeling(Face.Worried), (-190, 112), 0.68f);
        var wings = stage.In(pig.Node).Image("wings", (-42, 50)).Hidden();
        // Ball looks for LevelEndedDisplay on its own node and for ZoomImage on the cup.
        var ball = pig.Node.With(new LevelEndedDisplay()).Add(new Ball { winTarget = tea, loseTarget = mud, ro = cup });
        var dive = stage.Button("Dive!", (0, -385), () =>
        {
            if (ball.hasFired) return;
            // The mud is a child of the cup and drifts as it grows. It must be put back before
            // Fire, which reads the target's position once.
            hoop.RestoreToInitialRelativePosition();
            ball.Fire();
            stage.Hush();
            pig.Feel(Face.Laughing).Play(Moves.Fly);
            Sound.instance.Play(Sfx.Boing);
        });
        stage.Chatter((pig, "It looked bigger on the poster."), (granny, "It will do at a pinch, dear."));

        stage.WhenLost(() =>
        {
            stage.Burst(pig.Node, "effects/puff", sound: Sfx.Thud);
            stage.Say(pig.Play(Moves.Dizzy), "Missed. Nice mud, though.");
        });
        stage.WhenWon(() =>
        {
            // A pig that landed is at the tea; one caught in the air stopped short of it.
            var hasLanded = pig.Node.DistanceTo(tea) < 0.01f;
            dive.Hide();
            wings.Active = !hasLanded;
            pig.Play(hasLanded ? Moves.Cheer : Moves.Fly);
            Sound.instance.Play(hasLanded ? Sfx.Splash : Sfx.Sparkle);
            stage.Burst(pig.Node, hasLanded ? "effects/drop" : "effects/sparkle", 18);
            if (!hasLanded) pig.Node.MoveTo(stage.Scene.ToWorld((-120, 250)), 1);
            stage.Say(granny.Play(Moves.Laugh), hasLanded ? "One lump is plenty, thank you!" : "So pigs CAN fly!", seconds: 4);
        });
    }
}
