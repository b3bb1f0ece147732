namespace Level149;

/// <summary>
/// Bella's pumpkin of sweets hangs from a rafter, out of reach. Turned upside down, the sweets fall out of it up to the ceiling;
/// once they are out, the pumpkin goes, and turned back, they drop into her bowl.
/// </summary>
[Template("LevelData/Level149")]
sealed class Template : ScreenTemplate
{
    const float CandyRadius = 24, CandyScale = 0.62f;

    static readonly Vec2 PailAt = (0, 70), BowlAt = (0, -215);
    static readonly Vec2[] Candies =
        [(-66, -20), (-20, -24), (26, -24), (72, -20), (-80, 24), (-30, 22), (20, 22), (70, 24), (-45, 66), (10, 70), (60, 70)];

    /// <summary>Under the rafters, which peak in the middle, so that risen sweets gather there.</summary>
    static readonly Vec2[] Ceiling = [(-340, 256), (0, 346), (340, 256)];

    /// <summary>Inside the pail's rim, in its own units: a false bottom keeps the heap up where it peeps out.</summary>
    static readonly Vec2[] PailWall =
        [(-104, 76), (-112, 20), (-90, -30), (-40, -48), (40, -48), (90, -30), (112, 20), (104, 76)];

    /// <summary>A false bottom, so that a bowlful shows over the rim.</summary>
    static readonly Vec2[] BowlWall = [(-206, 55), (-180, 20), (-100, 0), (100, 0), (180, 20), (206, 55)];

    protected override void Build(Stage stage)
    {
        stage.Ask("Bella's sweets are out of reach.\nGet them into her bowl!",
            tip: "Bats hang upside down. Hold Up to turn the phone over until every sweet has fallen out, then let go.");
        stage.Backdrop("attic");
        var bella = stage.Figure("Bella", Cast.Girl.Wearing("cape").Top(Palette.Night).Feeling(Face.Sly), (225, -300), 0.8f);
        Ui.Patch(stage.Here, "(rope)", (0, 282), (8, 130), Palette.WoodShade, 4);

        var inside = stage.Image("pail back", PailAt, name: "(inside)");
        stage.Image("bowl back", BowlAt, name: "(bowl inside)");
        var sweets = stage.Group("sweets");
        var pail = stage.Image("pail handle", PailAt, name: "pumpkin").InFront();
        pail.Add(new EdgeCollider { IsTrigger = false, Points = PailWall, Friction = 0.2f });
        pail.Add(new BoxCollider { Size = (200, 130), Offset = (0, 10) });
        var ceiling = stage.Group("ceiling").With(new EdgeCollider { IsTrigger = false, Points = Ceiling });
        var floor = stage.Group("floor").Hidden()
            .With(new EdgeCollider { IsTrigger = false, Points = [(-340, -298), (340, -298)] });
        var bowl = stage.Image("bowl", BowlAt).InFront();
        bowl.Add(new EdgeCollider { IsTrigger = false, Points = BowlWall, Friction = 0.3f });
        bowl.Add(new LevelEndedDisplay());

        var bodies = new List<Body>();
        var pumpkin = pail.Add(new CheckTurnUp { bodies = bodies, pumkin = pail.Require<Sprite>(), lmBottom = floor });
        foreach (var (index, at) in Candies.Index())
        {
            var candy = stage.In(sweets).Image("food/sweet", PailAt + at, CandyScale, name: "sweet").Tilted(index * 40);
            bodies.Add(candy.Add(new Body { AngularDrag = 2 }));
            candy.Add(new CircleCollider { IsTrigger = false, Radius = CandyRadius, Bounce = 0.2f })
                .TouchesOnly(pail, ceiling, floor, bowl, sweets);
            candy.Add(new Candy { checkTurnUp = pumpkin });
        }
        bowl.Add(new BowlCatch { pumpkin = pumpkin, candies = [.. bodies], inside = new Rect((-215, -10), (215, 150)) });

        stage.Decoy(pail, bella, "It's hooked on tight. Only a bat could get at it!");
        stage.Decoy(bella.Node, bella, "I'm a bat tonight. Bats see the world upside down!");
        floor.WhenShown(() =>
        {
            // A fading pumpkin is no longer in the way of sweets that drop at once.
            foreach (var wall in pail.GetAllInChildren<Collider>()) wall.Enabled = false;
            TweenControl.GetInstance().FadeAnfa(inside.Require<Sprite>(), 0, 0.5f, inside.Destroy);
            stage.Scene["(rope)"].Hide();
            stage.Say(bella.Feel(Face.Happy), "They're all out! Now turn me the right way up.");
        });
        stage.WhenWon(() =>
        {
            stage.Burst(bowl, "effects/sparkle", sound: Sfx.Sparkle, spread: 90);
            stage.Say(bella.Feel(Face.Laughing).Play(Moves.Cheer), "Sweet! Bats rule!", seconds: 4);
        });
    }
}
