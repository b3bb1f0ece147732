/*
 * Builds the well puzzle, in which a toy has to be tipped out and then handed over. GamePlay polls
 * the phone and, once it is upside down, moves the blaster to the rim and switches on its
 * MoveTrigger. From then on the blaster's trigger keeps Men informed whether it is over Dad, and
 * letting it go there makes Men.MenWithGun win.
 */
namespace Level120;

/// <summary>Dad's big water blaster lies at the bottom of the well. The world has to be turned over to pour it out.</summary>
[Template("LevelData/Level120")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 WellAt = (-180, -282), DownTheWell = (-180, -380), OverTheRim = (-180, -128);
    static readonly Character Dad = Cast.Man.Wearing("top:stripes").Top(Palette.Blue).Feeling(Face.Sad);
    static readonly Character Pip = Cast.Girl.Feeling(Face.Laughing);

    protected override void Build(Stage stage)
    {
        stage.Ask("Dad keeps losing the water fight.\nHelp him win!",
            tip: "His big blaster fell down the well. Hold Up to turn the garden upside down so it falls out, then drag it to Dad.");
        stage.Backdrop("places/garden no-flowers");
        var well = stage.Image("well", WellAt);
        var dad = stage.Figure("Dad", Dad, (185, -425), 0.85f);
        stage.In(dad.Node).Emitter("effects/drop", (0, 150), perSecond: 3, name: "dripping");
        var pip = stage.Figure("Pip", Pip, (10, -420), 0.62f);
        var squirter = pip.Hold(stage.Art("blaster"), 0.45f, grip: (-30, -20));

        // Dragging starts switched off, so the blaster cannot be pulled out of the well by hand;
        // GamePlay turns it on when the fall ends.
        var blaster = stage.Image("blaster", DownTheWell, 0.6f).With(new MoveTrigger { Enabled = false }).InFront();
        var game = stage.Script(new GamePlay
        {
            gun = blaster,
            point = stage.Group("over the rim", OverTheRim),
            transPr = stage.Group("lawn"),
        });
        var men = dad.Node.Add(new Men { men = dad, girl = pip, imgMenGun = stage.Art("blaster"), imgGirlScare = Face.Shocked, gun = blaster });
        dad.Node.Trigger(0.7f, blaster);
        // SetupWhenTrigger flips a flag rather than setting it, so its calls must come in pairs,
        // one as the blaster reaches Dad and one as it leaves. A release with the flag down does
        // nothing.
        blaster.Trigger(0.8f, dad.Node).With(new TriggerToggleEvent { response = men.SetupWhenTrigger });
        blaster.Require<MoveTrigger>().onEndDrag = men.MenWithGun;

        stage.Decoy(well).OnClick(() => stage.Say(dad, "My big blaster! Right at the bottom.", Moves.Point));
        blaster.OnClick(() =>
        {
            // _isAccen turns true as the fall starts, so this hint stops before the blaster
            // reaches the rim.
            if (!game._isAccen) stage.Say(dad, "Too deep to reach. If only the well were the other way up...", Moves.Think);
        });
        dad.Node.OnClick(() => stage.Say(dad, "I'm soaked! She's too quick.", Moves.Shrug));
        pip.Node.OnClick(() => stage.Say(pip, "Can't catch me, Dad!", Moves.Laugh));
        // Enabled turns true only in the callback of GamePlay's half-second move, so the splash
        // waits until the blaster is at rest.
        blaster.When(() => blaster.Require<MoveTrigger>().Enabled, () =>
        {
            Sound.instance.Play(Sfx.Splash);
            stage.Burst(blaster, "effects/drop", spread: 120);
            stage.Say(dad, "It's out! Pass it here!", Moves.Cheer);
        });

        stage.WhenWon(() =>
        {
            squirter.Hide();
            // Looks up the emitter by the name it was given above, so the two strings must stay
            // the same.
            stage.Root.Find("dripping")?.Hide();
            stage.Burst(dad.Node, "effects/drop", spread: 90);
            dad.Feel(Face.Sly);
            pip.Play(Moves.HandsUp);
            stage.Say(pip, "Truce! TRUCE!", seconds: 4);
        });
    }
}
