namespace OrlaMedia.Level23;

/// <summary>No club will help a mouse against a dinosaur, but a few million years of evolution will.</summary>
[Template("LevelDataNew/Level23")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 HenAt = (-20, -290);

    /// <summary>A flash lasts as long as its change, so that it is out before the hen walks off or the next one goes off.</summary>
    const float FlashScale = 1.4f, FlashOut = 0.15f, FlashUp = GamePlay.ChangeTime - FlashOut;

    protected override void Build(Stage stage)
    {
        stage.Ask("Help the mouse\nbeat the dinosaur",
            tip: "Only time can do it. Drag the springy snake under the mouse, so that she reaches the hourglass.");
        var backdrop = stage.Backdrop("jungle");
        stage.In(stage.Framed()).Image("bough", (-170, 305));
        var hourglass = stage.Image("hourglass", (-200, 205));
        var date = stage.Text("66 million years ago", (150, 345), 30);

        // Behind the two who change, to draw the eye to a change that is over in half a second. The hen's is cool, so that an
        // orange hen does not melt into it. The frame holds them, as big as they grow.
        var behind = stage.In(stage.Framed("flashes"));
        var flashes = new[] { Flash("effects/burst", "mouse's flash"), Flash("cool-flash", "dinosaur's flash") };

        // Each keeps something of what it was, so that the player can tell who became whom: the king of the
        // dinosaurs keeps his crown, and the mouse her ears.
        var dinosaur = stage.Figure("dinosaur", Cast.Dinosaur.Fur(Palette.Orange), (120, -290), 1.4f).Feel(Face.Angry).Mirror();
        stage.In(dinosaur.Puppet.Joint("head")).Image("things/crown", (-20, 100), 0.8f, "dinosaur's crown").Tilted(10);
        var hen = stage.Figure("hen", Cast.Hen.Fur(Palette.Orange).Feeling(Face.Worried), HenAt, 0.65f).Play(Moves.Walk);
        stage.In(hen.Puppet.Joint("head")).Image("things/crown", (0, 110), 0.9f, "hen's crown").Tilted(-8);
        var cook = Cast.Chef.Without("moustache").Wearing("hair:bob", "lashes").Hair(Palette.Metal).Hat(Palette.Pink);
        var chef = stage.Figure("chef", cook, (-225, -300), 0.85f).Play(Moves.Wave);
        stage.In(chef.Puppet.Joint("head")).Image("mouse-ears", (0, 92), 0.8f, "chef's ears");
        var spring = stage.Image("snake", (-215, -290), 0.9f, "spring");
        var jumper = stage.Group("jumper", (-215, -345));
        var mouse = stage.In(jumper).Figure("mouse", Cast.Mouse, (0, 0), 0.55f).Play(Moves.Shiver);

        stage.Decoy(dinosaur.Node, remark: "Beat me? Not in a million years!");
        stage.Decoy(hourglass, mouse, "More time is just what I need. But I can't jump that high!");
        var club = stage.Image("club", (10, -385));
        club.Carried().Useless(() => stage.Say(dinosaur, "Ooh, a toothpick!", Moves.Laugh));
        var snake = stage.Image("snake", (240, -372), 0.9f).Carried();
        snake.WhenRefused(() => stage.Say(snake.Node, "I don't bite. I bounce!"));

        var jump = new Clip("jump").Act("mouse", 0, Moves.HandsUp).Look("mouse", 0, "airborne")
            .Hop("", 0, 0.35f, (-215, -250), 70).Move("", 0.35f, 0.55f, (-215, -290))
            .Call(0.35f, () => spring.PunchScale(new Vec2(0.3f, -0.5f), 0.6f)).Sounding(0.55f, Sfx.Boing)
            .Move("", 0.55f, 1, (-205, 20), Ease.OutQuad).Event(1, "bump").Call(1.2f, spring.Hide)
            .Move("", 1, 1.5f, (-225, -300), Ease.InQuad).Act("mouse", 1.5f, Moves.Dizzy).Event(3, "evolve");
        var agesPass = new Clip("play").Rotate("", 0, 2, 1440).Call(0, () => Age("50 million years ago", "places/forest"))
            .Call(0.5f, () => Age("20,000 years ago", "places/snow"))
            .Call(1.1f, () => Age("500 years ago", "places/beach no-sun no-palm"))
            .Call(1.7f, () => Age("Today, at lunchtime", "places/farm no-sun no-clouds"));

        var level = stage.Script(new GamePlay
        {
            dragObjects = [snake],
            target = [spring],
            marioAnim = stage.In(jumper).Animator(Animator.Still, jump),
            blockAnim = stage.In(hourglass).Animator(Animator.Still, agesPass),
            hero = chef.Node,
            dinosaur = dinosaur.Node,
            turtle = hen.Node,
        });
        level.marioAnim.OnEvent("bump", level.OnShowMushroom);
        level.marioAnim.OnEvent("evolve", level.OnMarioToHero);
        ChangeAtFirstGlimpse(mouse, chef, Vec2.Zero, flashes[0]);
        ChangeAtFirstGlimpse(dinosaur, hen, HenAt, flashes[1]);
        stage.Root.When(() => hen.Node.Scale.X < 0, () => stage.Say(chef, "Squeak! Omelette, anyone?", seconds: 1.5f));
        stage.WhenWon(() => stage.Say(hen.Play(Moves.Sulk), "I used to\nbe huge...", seconds: 4));

        Node Flash(string art, string name) => behind.Image(art, Vec2.Zero, name: name).Hidden();

        // The change itself is a flicker between the two. Meanwhile the one before grows or shrinks to the size and the place of
        // the one after, so that the flicker reads as one becoming the other, and a flash goes off behind them.
        void ChangeAtFirstGlimpse(Figure before, Figure after, Vec2 ground, Node flash)
        {
            var seen = false;
            after.Node.WhenShown(() =>
            {
                if (!seen) Change(before, after, ground, flash);
                seen = true;
            });
        }

        void Change(Figure before, Figure after, Vec2 ground, Node flash)
        {
            var size = after.Node.Rect.Height * after.Node.Scale.Y / before.Node.Rect.Height;
            before.Node.ScaleTo(size, GamePlay.ChangeTime).Eased(Ease.Linear);
            before.Node.MoveLocalTo(ground - (0, before.Node.Rect.Min.Y * size), GamePlay.ChangeTime).Eased(Ease.Linear);

            (flash.Position, flash.Scale) = (after.Node.WorldRect.Center, Vec2.Zero);
            flash.Show();
            Tweens.Sequence(flash)
                .Append(flash.ScaleTo(FlashScale, FlashUp).Eased(Ease.OutBack))
                .AppendCall(() => stage.Burst(after.Node, "effects/sparkle", 6))
                // It goes out by shrinking at full strength: a fading one turns muddy over the scene.
                .Append(flash.ScaleTo(0, FlashOut).Eased(Ease.InBack))
                .Insert(0, flash.TurnBy(90, GamePlay.ChangeTime))
                .Then(flash.Hide);
            Sound.instance.Play(Sfx.Reveal);
        }

        void Age(string when, string place)
        {
            (date.Text, backdrop.Art) = (when, stage.Art(place));
            dinosaur.Feel(Face.Shocked);
            club.Hide();
            Sound.instance.Play(Sfx.Whoosh);
        }
    }
}
