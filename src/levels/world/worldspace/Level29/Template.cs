/*
 * Builds the night scene and chains its ending through shown nodes and events. A finished rub
 * makes GamePlay hide the cloud and show the moonbeam; the beam's clip brightens for 0.5 seconds,
 * then raises "lit", which calls PlayAnim. That blocks input, switches on the scuffle and starts
 * the timer for the win.
 */
namespace OrlaMedia.Level29;

/// <summary>The only guard is a duckling. The burglar should have read the sign, and left the vacuum cleaner at home.</summary>
[Template("LevelDataNew/Level29")]
sealed class Template : WorldTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Stop the burglar!",
            tip: "A were-duck needs a full moon. Drag the vacuum cleaner over the cloud until it is gone.");
        stage.Backdrop("places/night no-moon no-clouds");
        var beam = stage.Image("moonbeam", (20, -50));
        stage.Image("moon", (150, 275));
        // Lies over the moon, 15 to the left and 20 down. The same node is rubbed and then hidden
        // by GamePlay.
        var cloud = stage.Image("storm-cloud", (135, 255));
        var sign = stage.Image("sign", (215, -95));
        stage.In(sign).Text("Beware of the\nwere-duck!", (0, 50), 26);

        var duckling = stage.Figure("duckling", Cast.Duck.Fur(Palette.Yellow), (170, -330), 0.55f);
        var burglar = stage.Figure("burglar", Cast.Thief, (-185, -310), 0.95f);
        stage.Decoy(duckling.Node, remark: "Peep. (Not in this light.)");
        stage.Decoy(sign, burglar, "Were-duck? That little thing?");
        cloud.OnPress(() => stage.Say(burglar, "Hands won't shift that big ball of fluff!", Moves.Laugh));
        stage.Decoy(burglar.Node, remark: "Ha! It isn't even a full moon.");
        stage.Image("swag", (-260, -372), 0.9f).Carried()
            .Useless(() => stage.Say(burglar, "Oi! I stole that first!", Moves.Angry));
        var vacuum = stage.Image("vacuum", (-60, -372), 0.9f).Carried();

        var level = stage.Script(new GamePlay
        {
            scratchObj = stage.Rub(cloud, vacuum),
            objCloud = cloud,
            lightMoon = stage.In(beam).Animator(new Clip("shine").Fade("", 0, 0, 0).Fade("", 0, 0.5f, 1).Event(0.5f, "lit")),
            playableDirector = stage.Cutscene(Scuffle(stage, duckling, burglar)),
        });
        level.lightMoon.OnEvent("lit", level.PlayAnim);
        beam.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Reveal);

            // Still held when the cartoon blocks the input, it would hang in the sky.
            vacuum.Interactable = false;
            // The trip home takes 0.4 seconds, less than the 0.5 the beam needs before the cartoon
            // begins.
            vacuum.Node.MoveTo(vacuum.PosBegin, 0.4f);
            vacuum.Node.ScaleTo(1, 0.4f);
        });
    }

    /// <summary>
    /// Adds the cartoon's extra nodes, hidden, and returns the clip that shows them. The clip finds
    /// nodes by name, so the names given here and in the clip must agree.
    /// </summary>
    static Clip Scuffle(Stage stage, Figure duckling, Figure burglar)
    {
        var beast = stage.Figure("beast", Cast.Creature(stage.Art("were-duck")), (150, -335)).Node.Hidden();
        var egg = stage.Image(Cast.Thief.Feeling(Face.Dizzy).Art.Part("head"), (-180, -140), name: "egg").Hidden();
        stage.Image("nest", (-180, -255)).Hidden();
        Puff("change", (160, -220), 0.9f);
        Puff("first round", (-150, -130), 0.8f);
        Puff("second round", (-130, -40), 0.8f);
        Puff("third round", (-140, -90), 0.95f);

        // Each thump comes 0.25 after its puff: 2.45 and 2.7, 2.85 and 3.1, 3.25 and 3.5. At 3.6
        // the burglar gives way to the egg, which is his own dizzy head. The last cue is at 4.1,
        // but the win waits for GamePlay's timelineLength of 5.5, so a longer clip needs a longer
        // time there.
        return new Clip("scuffle").Act("duckling", 0, Moves.Shiver).Show("change", 0.4f)
            .Call(0.75f, duckling.Node.Hide).Show("beast", 0.75f)
            .Saying(1, beast, "QUACK-A-WOOOO!", seconds: 1).Act("burglar", 1, Moves.HandsUp)
            .Hop("beast", 2.2f, 2.7f, (-150, -130), 130)
            .Show("first round", 2.45f).Show("second round", 2.85f).Show("third round", 3.25f)
            .Call(2.7f, Thump).Call(3.1f, Thump).Call(3.5f, Thump)
            .Call(3.6f, burglar.Node.Hide).Show("egg", 3.6f).Show("nest", 3.6f).Move("beast", 3.3f, 3.6f, (-175, 55))
            .Bursting(4.1f, beast, "effects/heart", 7)
            .Call(4.1f, () => stage.Bubble("Help! She's trying\nto hatch me!", (-45, -235)));

        // Hidden before the trigger is added, because the trigger puffs when it is enabled; the
        // clip's Show sets it off.
        void Puff(string name, Vec2 at, float scale) =>
            stage.Group(name, at).Hidden().Add(new CombatEffectTrigger { scale = scale });
        static void Thump() => Sound.instance.Play(Sfx.Thud);
    }
}
