/*
 * Builds the scene and wires a chain of three gestures. Rubbing makes Monster show the ring; the
 * ring dropped on the monkey makes Vong swap him for the swimmer; the rake dropped on the swimmer
 * makes Gay swap him for the scratcher, raise isWin and send him to the monster's back. The ring
 * and both swimmers start hidden, so the WhenShown handlers can hang speech and sound on each
 * step.
 */
namespace Level43;

/// <summary>A finger only tickles the monster, but that shakes off the lifebuoy, which the monkey needs to reach him.</summary>
[Template("LevelData/Level43")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 MonkeyAt = (-205, -325);

    /// <summary>Where the monster wears the lifebuoy, as fractions of his picture.</summary>
    static readonly Vec2 Neck = (0.295f, 0.4f);

    protected override void Build(Stage stage)
    {
        stage.Ask("Scratch the monster's itch",
            tip: "Rub him until the lifebuoy comes off. Give it to the monkey, and then give the monkey the rake.");
        stage.Backdrop("loch");
        stage.Script(new GamePlay());
        var monster = stage.Image("monster ringed", (135, 70)).HingedAt(Neck);
        var monkey = stage.Figure("monkey", Cast.Monkey, Vec2.Zero, 0.75f).Node.With(new MoveTrigger(), new Monkey());
        monkey.LocalPosition = MonkeyAt;
        // The same monkey twice, afloat without the rake and with it, so that each handover only
        // has to show one figure and take away another.
        var swimmer = Swimmer(stage, "swimmer");
        var scratcher = Swimmer(stage, "scratcher");
        var arm = stage.In(scratcher.Node).Image("rake", (62, -62), 0.7f, "held rake").Tilted(-55);
        scratcher.Node.Tilted(20).WhenShown(stage.Hush).WhenShown(() => Sound.instance.Play(Sfx.Splash));

        var ring = stage.Image("lifebuoy").Hidden().Trigger(1, monkey.Trigger());
        ring.With(new MoveTrigger(), new Vong { objConditions = [monkey], monkey = monkey, monkeyVong = swimmer.Node });
        ring.Add(new Fence(Stage.Frame.Grown(-50)));
        // Its one target is the swimmer, so on the dry monkey it counts as a miss. The point lies
        // inside the monster because Gay makes the scratcher his child before moving it to the
        // point's local position.
        var rake = stage.Image("rake", (160, -365)).Trigger(0.9f, swimmer.Node.Trigger());
        rake.With(new MoveTrigger(), new Gay
        {
            objConditions = [swimmer.Node],
            monkeyVong = swimmer.Node,
            monkeyWin = scratcher.Node,
            monster = monster.Require<Sprite>(),
            happy = stage.Art("monster happy"),
            point = stage.In(monster).Group("back", (105, 45)),
        });

        // At 60 frames a second a pixel counts for 1/60, so 11 takes about 660 pixels of rubbing
        // in one press.
        monster.With(new MoveTrigger { isCanMove = false, onDrag = Giggle }, new Monster { vong = ring, dis = 11 });
        monster.OnPress(null, () =>
        {
            monster.HideVariant("giggle");
            // Hidden but alive means the ring is still on him; once the monkey wears it, it is
            // destroyed.
            if (!ring.Active && ring.IsAlive) stage.Say(monster, "That only tickles! Any more and I'll burst.");
        });
        ring.WhenShown(() =>
        {
            monster.HideVariant("ringed");
            Sound.instance.Play(Sfx.Boing);
            stage.Say(monster, "Hee hee! There goes my necklace.");
        });
        swimmer.Node.WhenShown(() => stage.Say(swimmer, "I float! But my nails are too short.", Moves.Jump, 3));
        // The monkey is hidden once he wears the ring, so the hints need a speaker that stays.
        var shore = stage.Group("shore", MonkeyAt, monkey.Size);
        stage.WhenWrong(() => stage.Say(shore, monkey.Active ? "I'd help, but I can't swim." : "Hand it to me!"));
        stage.WhenWon(() =>
        {
            scratcher.Play(Moves.Laugh);
            arm.Add(new Idling { Bob = (14, 0), Sway = 12, Period = 0.35f });
            stage.Burst(scratcher.Node, "effects/heart", 6);
            stage.Say(monster, "Ahh! Four hundred years I've waited.", seconds: 4);
        });

        void Giggle()
        {
            if (LevelCommon.levelCommon.isWin || Tweens.IsTweening(monster)) return;
            monster.ShowVariant("giggle");
            monster.PunchAngle(3, 0.3f);
        }
    }

    static Figure Swimmer(Stage stage, string name)
    {
        var swimmer = stage.Figure(name, Cast.Monkey.Wearing("airborne").Feeling(Face.Happy), Vec2.Zero, 0.75f);
        swimmer.Node.Hidden().LocalPosition = MonkeyAt;
        stage.In(swimmer.Node).Image("lifebuoy worn", (0, -60), 0.9f, "float");
        return swimmer;
    }
}
