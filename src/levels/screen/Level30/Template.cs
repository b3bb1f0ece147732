/*
 * Builds a rubbing puzzle in which four muddy goggles have to be cleaned. Each goggle is a stack
 * of eye, smudge, mud and rim. Dragging over the mud fades it through its SwipeableObject, which
 * reports to the one GamePlay that all four share, and the fourth report wins. The watches on the
 * rims and the win callback only change pictures, sounds and speech. The sun and the lantern earn
 * a remark when they touch the face, and leave the count alone.
 */
namespace Level30;

/// <summary>It is broad daylight. The visitor landed in the pig's wallow, and all four of his goggles show it.</summary>
[Template("LevelData/Level30")]
sealed class Template : ScreenTemplate
{
    /// <summary>Measured from between his feet.</summary>
    static readonly Vec2[] Goggles = [(-80, 468), (80, 468), (-80, 318), (80, 318)];

    static readonly Clip Blink = new Clip("blink").Stretch("", (2.4f, (1, 1)), (2.5f, (1, 0.1f)), (2.6f, (1, 1))).Looped();

    protected override void Build(Stage stage)
    {
        stage.Ask("Our visitor can't see a thing.\nShine some light on him!",
            tip: "There is plenty of light. Rub the mud off his four goggles, one at a time.");
        stage.Backdrop("crash-site");
        var alien = stage.Figure("alien", Cast.Creature(stage.Art("alien")), (45, -345));
        var pig = stage.Figure("pig", Cast.Pig.Feeling(Face.Thinking), (-225, -330), 0.75f);
        stage.Decoy(pig.Node, remark: "He landed face first in my mud.");

        var face = stage.In(alien.Puppet.Joint("body"));
        var view = face.Group("view", (0, 390), (260, 260));
        Light("things/sun", (-255, 305), "A sun? Where? I only feel warm.");
        Light("lantern", (265, -340), "Is it on? I see nothing.");

        var game = stage.Script(new GamePlay());
        foreach (var at in Goggles)
        {
            face.Image("eye", at).Add(new Animator(Blink));

            // The smudge stays to the last, so that a goggle never looks clean before it counts.
            var smudge = face.Image("smudge", at);
            var mud = face.Image("mud", at).Require<Sprite>();
            var rim = face.Image("rim", at + (0, -10));
            // At a frame of 1/60 s, a stroke of 0.25 units already reaches the cap (0.25 / 60 * 12
            // = 0.05). However fast the finger goes, full mud takes about twenty drag events to
            // fade, and a later one to count.
            var rub = mud.Node.Add(new SwipeableObject
            {
                darkMask = mud,
                gamePlay = game,
                fadeoutSpeed = 12,
                maxDecreaseAmountEachDrag = 0.05f,
            });
            mud.Node.OnClick(() =>
            {
                if (mud.Alpha == 1) stage.Say(alien, "Squelch. Who is there?");
            });
            // The rub component removes itself when it finishes, but the captured reference can
            // still be read. It raises the count in the same call, so the first goggle is already
            // included below.
            rim.When(() => rub.isFinished, () =>
            {
                smudge.Hide();
                rim.ShowVariant("clean");
                stage.Burst(rim, "effects/sparkle", sound: Sfx.Sparkle);
                if (game.cleanGlassNums == 1) stage.Say(alien, "Ooh! A quarter of a sunrise!");
            });
        }

        stage.Say(alien, "What a gloomy planet.", seconds: 3);
        stage.WhenWon(() =>
        {
            alien.Puppet.Show("glad");
            alien.Play(Moves.Laugh);
            pig.Play(Moves.Love);
            stage.Say(alien, "I see! Greetings, O pink leader of Earth!", seconds: 4);
        });

        void Light(Drawing drawing, Vec2 at, string remark) =>
            stage.Image(drawing, at).Draggable(returns: true).OnTouching(view, () => stage.Say(alien, remark));
    }
}
