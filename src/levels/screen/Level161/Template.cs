namespace Level161;

/// <summary>
/// Leo wants to be a superhero, and his pet spider is no help as it is. A dip in the glow potion on the shelf changes that:
/// a glowing spider gives Leo his powers.
/// </summary>
[Template("LevelData/Level161")]
sealed class Template : ScreenTemplate
{
    const string Tip = "Dip the spider in the glow potion first: drag it into the flask, then drag it to Leo.";
    const float SpiderScale = 0.8f;
    static readonly Vec2 FlaskAt = (175, -300), SpiderAt = (-40, 40), LeoStands = (-175, -430);

    /// <summary>Where the flask's neck opens, from its middle.</summary>
    static readonly Vec2 MouthOnFlask = (0, 100);

    protected override void Build(Stage stage)
    {
        stage.Ask("Make Leo\na superhero", Tip);
        stage.Backdrop("places/bedroom");
        var flask = stage.Image("flask", FlaskAt, name: "glow potion").Trigger(0.5f);
        flask.Add(new Toxic());

        // Above the flask's mouth: while the spider dips, what goes below is out of sight.
        var top = Stage.Frame.Max.Y;
        var mouthY = FlaskAt.Y + MouthOnFlask.Y;
        var above = stage.Group("above the potion", (0, (top + mouthY) / 2), (Stage.Frame.Size.X, top - mouthY));
        var clip = above.Add(new RectClip());
        var inAbove = stage.In(above);
        var mouth = inAbove.Group("flask mouth", FlaskAt + MouthOnFlask - above.LocalPosition);

        var leo = stage.Figure("Leo", Cast.Boy.Feeling(Face.Sad), LeoStands, 0.8f);
        var hero = stage.Figure("hero Leo", Cast.Boy.Wearing("cape").Top(Palette.Green).Feeling(Face.Happy), LeoStands, 0.8f);
        leo.Node.Trigger(0.6f).Add(new LevelEndedDisplay());
        leo.Node.Add(new SpiderBoy { spiderman = hero.Node });

        var spider = inAbove.Image("spider", SpiderAt - above.LocalPosition, SpiderScale, "spider").Draggable().InFront(4);
        spider.Trigger(0.7f, flask, leo.Node);
        flask.Require<Collider>().TouchesOnly(spider);
        leo.Node.Require<Collider>().TouchesOnly(spider);
        spider.Add(new Spider { toxicTop = mouth, toxicMask = clip, toxicSpiderSprite = stage.Art("spider glowing") });

        stage.Say(leo.Node, "I wish I had super powers!", seconds: 3);
        stage.Decoy(flask, leo, "Glow potion. It makes things shine!");
        stage.WhenWon(() => stage.Say(hero.Play(Moves.Cheer), "Super Leo, ready to help!"));
    }
}
