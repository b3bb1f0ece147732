namespace OrlaMedia.Level39;

/// <summary>
/// Two sisters have lost their tiny dolls and turn the toy box upside down. The dolls never left home: one is asleep in the
/// doll's house bed, the other in its bath, too small to see without the magnifier.
/// </summary>
[Template("LevelDataNew/Level39")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 HouseAt = (0, 40), GlassRest = (-85, -245);
    static readonly Vec2 InBed = HouseAt + (-98, 12), InBath = HouseAt + (84, 8);
    static readonly Vec2 Sister = (-220, -420), Sister2 = (220, -420);

    /// <summary>Where a found doll lands: in front of its owner.</summary>
    static readonly Vec2 InArms = (45, 105);

    /// <summary>A doll as the eye sees it, and as the glass shows it.</summary>
    const float SpeckScale = 0.3f, MagnifiedScale = 0.85f;

    protected override void Build(Stage stage)
    {
        stage.Ask("The girls lost their tiny dolls.\nAre they in the toy box?",
            tip: "Dolls live in a doll's house. Look into its rooms through the magnifier.");
        stage.Backdrop("places/nursery no-mat");
        stage.Image("dolls-house", HouseAt, name: "doll's house");
        var toyBox = stage.Image("toy-box", (70, -365), 0.85f, "toy box");

        var ava = Cast.Girl;
        var bea = Cast.Girl.Skin(Palette.SkinDark).Hair(Cast.BlackHair).Top(Palette.Green);
        var avaSad = stage.Figure("Ava", ava.Feeling(Face.Crying), Sister, 0.8f).Play(Moves.Cry);
        var beaSad = stage.Figure("Bea", bea.Feeling(Face.Worried), Sister2, 0.8f).Mirror().Play(Moves.Think);
        var avaHappy = stage.Figure("Ava glad", ava.Feeling(Face.Laughing), Sister, 0.8f).Play(Moves.Cheer);
        var beaHappy = stage.Figure("Bea glad", bea.Feeling(Face.Happy), Sister2, 0.8f).Mirror().Play(Moves.Laugh);

        stage.Decoy(toyBox, beaSad, "Only blocks in here!\nNot one doll.");
        stage.Decoy(avaSad.Node, avaSad, "Sunny has a yellow\ndress. Where is she?");
        stage.Decoy(beaSad.Node, beaSad, "Mossy wears green.\nShe never goes far.");

        var (sunny, sunnyHome) = Doll(stage, "doll-sunny", InBed, Sister + InArms);
        var (mossy, mossyHome) = Doll(stage, "doll-mossy", InBath, Sister2 + InArms with { X = -InArms.X });

        var magnifier = stage.Magnifier(GlassRest, scale: 1.1f, lensScale: MagnifierLevel.HeldScale);

        stage.Script(new GamePlay
        {
            dragObject = magnifier,
            tranScan = magnifier.Node,
            target1 = sunny,
            target2 = mossy,
            target1Done = sunnyHome,
            target2Done = mossyHome,
            girlWhite = avaSad.Node,
            girlWhiteDone = avaHappy.Node,
            girlBlack = beaSad.Node,
            girlBlackDone = beaHappy.Node,
        });
        stage.WhenWon(() =>
        {
            stage.Burst(sunnyHome, "effects/heart", sound: Sfx.Discovery);
            stage.Say(sunnyHome, "Can't a doll have\na nap in peace?", seconds: 4);
        });
    }

    /// <summary>A doll too small to see, the same doll as the glass shows it, and the doll as it lands by its owner.</summary>
    static (Node Seen, Node Landed) Doll(Stage stage, string art, Vec2 at, Vec2 landsAt)
    {
        stage.Image(art, at, SpeckScale, $"{art} speck").HiddenByLens();
        var seen = stage.Image(art, at, MagnifiedScale, art).SeenOnlyThroughLens();
        return (seen, stage.Image(art, landsAt, MagnifiedScale, $"{art} found"));
    }
}
