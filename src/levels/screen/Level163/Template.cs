namespace Level163;

/// <summary>
/// A mosquito keeps biting Ruby at her lakeside tent. Only the lady mosquitoes bite: hold the syringe on this one until it
/// is empty, and he bites no more.
/// </summary>
[Template("LevelData/Level163")]
sealed class Template : ScreenTemplate
{
    /// <summary>The syringe empties in a second and a half of being held on her.</summary>
    const float DrainPerSecond = 0.66f;

    static readonly Vec2 MosquitoAt = (70, 60), SyringeAt = (-110, -306);

    /// <summary>The open first-aid kit the syringe lies across, on the grass.</summary>
    static readonly Vec2 KitAt = (-102, -326);

    static readonly Clip Hover = new Clip("hover").Looped()
        .Shift("", (0, (0, 0)), (0.5f, (14, 10)), (1, (-6, 16)), (1.5f, (-12, 0)), (2, (0, 0)));

    protected override void Build(Stage stage)
    {
        stage.Ask("A mosquito keeps biting Ruby.\nMake it stop!",
            tip: "Only lady mosquitoes bite. Drag the syringe onto her and hold it there until it is empty.");
        stage.Backdrop("places/forest");
        var ruby = stage.Figure("Ruby", Cast.Girl.Feeling(Face.Worried), (-190, -250), 0.7f).Play(Moves.Shiver);
        stage.Images("bite", 0.8f, (-215, -60), (-160, -150), (-205, -190));

        var mosquito = stage.Image("mosquito", MosquitoAt, 1.2f, "mosquito");
        mosquito.Add(new Animator(Hover));
        var icon = stage.In(mosquito).Image("sex-icon", (85, 70), 0.7f, "sex icon").KeptInSight();

        stage.Image("first-aid-kit", KitAt, 0.9f).Require<Graphic>().Hit = HitMode.Never;
        var syringe = stage.Image("syringe", SyringeAt, 1, "syringe").Draggable();
        var dose = stage.In(syringe).Image("dose", (-2, 0), 1, "dose");
        var contents = dose.Require<Sprite>();
        contents.Fill = FillMode.Horizontal;
        dose.Require<Graphic>().Hit = HitMode.Never;
        var needle = stage.In(syringe).Group("needle", (-95, 0), (50, 30));
        needle.Add(new BoxCollider { Size = needle.Size });

        mosquito.Add(new BoxCollider { Size = (150, 90) }).TouchesOnly(needle);
        mosquito.Add(new LevelEndedDisplay());
        mosquito.Add(new Mosquito
        {
            maleIconSprite = stage.Art("sex-icon male"),
            mosquitoSexIcon = icon.Require<Sprite>(),
            vacxin = contents,
            speed = DrainPerSecond,
        });
        stage.Decoy(mosquito, ruby, "Too quick! She just keeps biting.");
        stage.Say(ruby, "Ouch! She bit me again!", seconds: 3);

        stage.WhenWon(() =>
        {
            mosquito.Require<Animator>().Enabled = false;
            stage.Say(ruby.Feel(Face.Happy).Play(Moves.Cheer), "A boy mosquito! Boys don't bite!");
        });
    }
}
