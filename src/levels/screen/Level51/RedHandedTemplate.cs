/*
 * Stages a theft that the player must provoke and then reveal, with Thief and Police holding the
 * state. Taking the lid off calls Tempt, which lures the raccoon over; moving the paper, or five
 * seconds of tasting, starts the theft. When the paper leaves Gran's collider, Police catches a
 * thief who has begun and lets an innocent one stroll off. Once begun, the theft takes two
 * seconds, one to sneak and one to steal, before he gets away.
 */
namespace Level51;

/// <summary>Nobody can be caught red-handed with clean paws: the jam must be opened before Gran looks up from her paper.</summary>
[Template("LevelData/Level51_b")]
sealed class RedHandedTemplate : ScreenTemplate
{
    const float GroundY = -330;

    /// <summary>How long he tastes the jam before he makes off with it, unless the newspaper rustles.</summary>
    const float TastingTime = 5;

    /// <summary>Gran's node walks right up to the thief, so she is drawn this far beside it.</summary>
    static readonly Vec2 GranAt = (-195, -125);

    protected override void Build(Stage stage)
    {
        stage.Ask("Gran's jam keeps vanishing.\nCatch the thief red-handed!",
            tip: "Take the lid off the jam. While the raccoon is at it, pull Gran's newspaper away.");
        stage.Backdrop("places/garden");
        // Level with the raccoon, 125 above the ground, because Gran's node walks to his; GranAt's
        // -125 puts her drawing back on the ground.
        var beat = stage.Group("beat", (-25, GroundY + 125));
        var gran = stage.In(beat).Figure("gran", Cast.Grandmother, GranAt, 0.95f);
        var jam = stage.Decoy(stage.Image("jam", (-10, GroundY + 90)), remark: "Strawberry. It stains.");
        stage.Decoy(stage.Image("things/teapot", (-30, GroundY - 70), 0.8f), gran, "Tea is at four. The jam was for the scones.");

        var raccoon = stage.In(stage.Framed()).Image("raccoon", (220, GroundY + 125)).With(new LevelEndedDisplay());
        stage.Decoy(raccoon, remark: "Me? Look, clean paws!");
        var whistle = stage.In(raccoon).Emitter("effects/music-note", (40, 60), 1);
        var grin = stage.In(raccoon).Image("grin", (-5, 10)).Hidden();
        var thief = raccoon.Add(new Thief { _catchedSprite = stage.Art("raccoon caught"), _smile = grin });
        var besideJam = stage.Group("beside the jam", (55, GroundY + 125));

        var drop = stage.Art("effects/drop").Recolor(Palette.Blue, Palette.Red);
        var splashes = stage.Emitter(drop, jam.LocalPosition + (0, 80), perSecond: 4).Hidden();
        var lid = stage.Image("lid", jam.LocalPosition + (0, 85)).Draggable();
        var paper = stage.Image("newspaper", (-220, GroundY + 255)).Draggable();
        jam.Add(new BoxCollider { Size = (40, 30), Offset = (0, 85) }).TouchesOnly(lid.Trigger(0.6f));
        var opened = jam.Add(new TriggerExitEventForGivenObj { objToTrigger = lid, response = Tempt });
        // The offset, (-195, 130), puts the collider under the newspaper, so the paper starts
        // inside and pulling it away is an exit.
        beat.Add(new BoxCollider { Size = (40, 40), Offset = paper.LocalPosition - beat.LocalPosition })
            .TouchesOnly(paper.Trigger(0.4f));
        var police = thief._police = beat.With(new LevelEndedDisplay()).Add(new Police { objToTrigger = paper, thief = thief });

        // Starting the theft as the paper begins to move makes him guilty before it is off;
        // otherwise an early pull would find him still normal and let him go.
        paper.When(() => opened.isTriggered && paper.Require<MObject>().IsMoving, () => thief.Steal(besideJam));
        // Police sets the flag when the paper goes, and Thief when he finishes unseen. A negative
        // scale marks the innocent one, since Escape mirrors him.
        beat.When(() => police.isTriggered, () =>
        {
            whistle.Active = splashes.Active = false;
            if (thief.isCatched) Arrest();
            else if (raccoon.Scale.X < 0) stage.Say(gran, "Clean paws. Off you go, then.", Moves.Shrug);
            else stage.Say(raccoon, "Delicious. And nobody saw!");
        });
        stage.WhenWon(() => stage.Say(gran.Play(Moves.Point), "Red paws! No scones for you!", seconds: 4));

        void Tempt()
        {
            if (!thief.IsNormal) return;
            whistle.Hide();
            grin.Show();
            splashes.Show();
            TweenControl.GetInstance().Move(raccoon, besideJam.Position + Thief.Reach, 0.5f,
                () => stage.Say(raccoon, "One little taste, while she reads...", 3));
            // Does nothing if the paper has already started the theft, as Steal works once.
            thief.After(TastingTime, () => thief.Steal(besideJam));
        }

        void Arrest()
        {
            stage.Burst(raccoon, drop, sound: Sfx.Caught);
            stage.Say(gran.Play(Moves.Walk), "Caught you, jammy paws!");
            stage.Burst(paper, "effects/puff", 5);
            paper.Hide();
            lid.Hide();
        }
    }
}
