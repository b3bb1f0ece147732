/*
 * Stages a rabbit wedding where the player picks a carrot patch or a ring box. Each becomes a
 * button for the script, with id 0, the right answer, on the patch. The script's two animators are
 * made empty and learn their clips only afterwards, because the groom's happy clip calls methods
 * of the script. On the happy path the groom's clip starts the bride's; on the sad one the script
 * starts both at once.
 */
namespace OrlaMedia.Level15;

/// <summary>The jeweller has just the ring. But the bride is a rabbit, and it was never carats that she asked for.</summary>
[Template("LevelDataNew/Level15")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// Midway between the groom at -150 and the bride at 150; the jewel's hop adds 80 and so ends
    /// on her side.
    /// </summary>
    static readonly Vec2 BetweenThem = (0, -130);

    protected override void Build(Stage stage)
    {
        stage.Ask("She wants a 24-carat ring.\nPick her present!", tip: "Say it aloud: 24 carrots. Click the vegetable patch.");
        stage.Backdrop("places/forest");
        stage.Image("arch", (0, 20));
        var owl = stage.Figure("owl", Cast.Owl, (0, 250), 0.55f);
        owl.Node.OnClick(() => stage.Say(owl, "She never wrote it down, mind you."));

        var groom = stage.Figure("groom", Cast.Rabbit.Fur(Palette.SkinTan).Feeling(Face.Worried), (-150, -245), 1.05f);
        var bride = stage.Figure("bride", Cast.Rabbit, (150, -245), 1.05f);
        stage.In(groom.Puppet.Joint("head")).Image("finery bow-tie", (0, -8));
        stage.In(bride.Puppet.Joint("head")).Image("finery flowers", (0, 108));
        groom.Node.OnClick(() => stage.Say(groom, "Did she say carat, or...?", Moves.Shrug));
        bride.Node.OnClick(() => stage.Say(bride, "A nice crunchy one, please.", Moves.Love));

        var patch = stage.Image("carrot-patch", (-195, -368));
        var box = stage.Image("ring-box", (190, -352));
        stage.Image("ring-box ring-only", box.LocalPosition, name: "jewel").Hidden();
        // Starts on the patch, so that its hop looks like a pull from the ground; the script hides
        // it until the groom's clip calls ShowDiamond.
        var carrots = stage.Image("carrot-ring", patch.LocalPosition);
        var heart = stage.Image("effects/broken-heart", (0, 110), 1.1f).With(new Idling { Sway = 8, Pulse = 0.1f });

        var script = stage.Script(new GamePlay
        {
            boyAnimator = stage.Animator(Animator.Still),
            grilAnimator = stage.Animator(Animator.Still),
            diamond = carrots,
            effectHeart = heart,
            lose = stage.FailOverlay(),
            buttonWorldSpace_1 = patch.Trigger(1).Add(new ButtonWorldSpave { id = 0 }),
            buttonWorldSpace_2 = box.Trigger(1).Add(new ButtonWorldSpave { id = 1 }),
        });

        // The bride's clip starts at 0.9 and she eats 1.2 later, at 2.1, just as the carrots reach
        // her; they shrink away by 2.9, inside the script's 3 seconds.
        script.boyAnimator.Learn(
            new Clip(GamePlay.Correct).Act("groom", 0, Moves.Jump).Look(patch.Name, 0, "pulled").Sounding(0, Sfx.Pop)
                .Call(0, script.ShowDiamond).Pop(carrots.Name, 0).Hop(carrots.Name, 0, 0.8f, (0, 105), height: 120)
                .Rotate(carrots.Name, 0, 1.5f, 360).Act("groom", 0.8f, Moves.Love).Call(0.9f, script.SetCorrectGirl)
                .Move(carrots.Name, 1.7f, 2.1f, (115, -170)).Resize(carrots.Name, 1.7f, 2.1f, 0.6f)
                .Resize(carrots.Name, 2.3f, 2.9f, 0).Call(2.9f, script.HideDiamond),
            new Clip(GamePlay.Wrong).Look(box.Name, 0, "empty").Show("jewel", 0)
                .Hop("jewel", 0, 0.6f, BetweenThem + (80, 10), height: 120)
                .Act("groom", 0, Moves.Point).Sounding(1.1f, Sfx.Thud).Hop("jewel", 1.2f, 1.7f, (0, -380), height: 90)
                .Act("groom", 1.4f, Moves.Cry));
        // Her wrong clip shares its start with the groom's, so their times must agree: the jewel
        // reaches her at 0.6 as she bites, and the thud at 1.1 meets her anger.
        script.grilAnimator.Learn(
            new Clip(GamePlay.Correct).Act("bride", 0, Moves.Love).Act("owl", 0, Moves.Cheer).Sounding(0, Sfx.Sparkle)
                .Act("bride", 1.2f, Moves.Eat).Saying(1.2f, bride, "24 carrots! I do!", seconds: 4),
            new Clip(GamePlay.Wrong).Act("bride", 0.6f, Moves.Eat).Act("bride", 1.1f, Moves.Angry)
                .Saying(1.1f, bride, "Ouch! I can't eat THAT!", seconds: 1.6f));
        stage.WhenWon(() => stage.Burst(bride.Play(Moves.Love).Node, "effects/heart", 14));
    }
}
