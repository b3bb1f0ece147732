namespace Level143;

/// <summary>One of the pandas has no bamboo, and black paw prints lead to him from the coal.</summary>
[Template("LevelData/Level143")]
sealed class Template : ScreenTemplate
{
    static readonly Character WhiteBear = Cast.Bear.Fur(Palette.White);

    // The patches are one picture, so a bear who wears them may only move as a whole.
    static readonly Clip Breathe = new Clip("breathe").Looped()
        .Stretch("body", (0, (1, 1)), (1.3f, (1.01f, 1.03f)), (2.6f, (1, 1)));

    protected override void Build(Stage stage)
    {
        stage.Ask("Find Mother Polar Bear's\nlittle white cub",
            tip: "Follow the paw prints from the coal. Click that panda five times to pat the soot off.");
        stage.Backdrop("bamboo-grove");
        RealPanda(stage, (-205, 50), "Munch, munch. Just a panda.");
        RealPanda(stage, (0, 105), "I was born with these patches.");
        var (cub, soot) = Panda(stage, "cub", (210, 35));
        var mother = stage.Figure("mother", WhiteBear.Feeling(Face.Worried), (-195, -375), 1.2f);
        stage.In(mother.Puppet.Joint("head")).Image("bonnet", (0, 112));
        stage.Decoy(mother.Node, remark: "I only just gave him a bath!");
        stage.Decoy(stage.Image("coal", (235, -345)), mother, "I told him not to play in that.");
        stage.Decoy(stage.Figure("rabbit", Cast.Rabbit, (30, -415), 0.6f).Node, mother, "Little and white, but those ears!");
        stage.Decoy(stage.Figure("sheep", Cast.Sheep, (30, -175), 0.6f).Node, mother, "Mine does not say baa.");

        var sneezes = new Queue<string>(["Hee hee! That tickles.", "Ah...", "Aaah...", "AAAH..."]);
        soot.With(new TanDo()).OnClick(() =>
        {
            cub.Node.Wobble();
            stage.Burst(cub.Node, stage.Art("soot"), 7);
            if (sneezes.TryDequeue(out var line)) stage.Say(cub.Node, line);
        });
        stage.WhenWon(() =>
        {
            cub.Play(Moves.Cheer);
            stage.Burst(mother.Play(Moves.Love).Node, "effects/heart");
            stage.Say(mother, "Snowball!\nBath time!", seconds: 4);
        });
    }

    static (Figure Bear, Node Patches) Panda(Stage stage, string name, Vec2 at)
    {
        var bear = stage.Figure(name, WhiteBear, at, 0.8f).Play(Breathe);
        return (bear, stage.In(bear.Puppet.Joint("body")).Image("patches", (0, 119)));
    }

    static void RealPanda(Stage stage, Vec2 at, string remark)
    {
        var (panda, patches) = Panda(stage, "panda", at);
        stage.In(patches).Image("shoot", (-42, -45)).Tilted(24);
        stage.Decoy(panda.Node, remark: remark);
    }
}
