/*
 * Wires up a chain in which each link is a trigger that meets only the nodes listed for it. The
 * match goes to the box and then to the cannon, which fires once, and only for a match whose
 * IsFired is true. Firing shows the ball and sends it up and to the right, where it can meet the
 * plank. The plank's HorizontalBar holds the toy, the cat's mouth and GamePlay for the last step.
 */
namespace Level98;

/// <summary>
/// The cat's wind-up mouse is stuck on a plank high over the pier. A match, a matchbox and the harbour's salute cannon, aimed
/// at the plank, bring it down.
/// </summary>
[Template("LevelData/Level98_b")]
sealed class ChainTemplate : ScreenTemplate
{
    const float Share = 0.8f, CatScale = 0.8f;
    static readonly Vec2 CannonAt = (-200, -290), Muzzle = (55, 45), PlankAt = (200, 130), ToyAt = (115, 165);
    static readonly Vec2 CatFeet = (225, -440), MouthAbove = (-5, -20);

    protected override void Build(Stage stage)
    {
        stage.Ask("Get the cat\nits toy mouse",
            tip: "Strike the match on the matchbox, then touch the lit match to the cannon. It's aimed at the plank.");
        stage.Backdrop("places/pier");
        var post = stage.Image("post", PlankAt + (0, -115), name: "post");
        var plank = stage.Image("plank", PlankAt, 0.9f, name: "plank");
        var toy = stage.Image("toy-mouse", ToyAt, 0.85f, name: "toy mouse").InFront();
        var cat = stage.Figure("cat", Cast.Cat, CatFeet, CatScale).Feel(Face.Sad);
        var mouth = stage.In(cat.Node).Group("cat's mouth", MouthAbove);

        var cannon = stage.Image("cannon", CannonAt, name: "cannon");
        // Starts at (-200, -290) + (55, 45) = (-145, -245). The plank is 345 to the right and 375
        // up from there, close to the even diagonal along which Canon moves the ball, so moving
        // either the cannon or the plank can spoil the shot.
        var ball = stage.Image("cannonball", CannonAt + Muzzle, name: "cannonball").Hidden();
        var box = stage.Image("matchbox", (60, -385), name: "matchbox");
        var match = stage.Image("match", (-45, -360), name: "match").Draggable();

        // The tick goes on the post, clear of the cat and its prize.
        var game = stage.Script(new GamePlay { boy = post });
        box.Trigger(Share).Add(new Matchbox());
        // An unlit match that touches the cannon uses nothing up: Canon ignores it, and the player
        // can still light it and come back.
        match.Trigger(Share, box, cannon).Add(new Match { firedMatchSprite = stage.Art("match").With("lit") });
        cannon.Trigger(Share, match).Add(new Canon { bullet = ball });
        ball.Trigger(Share, plank).Add(new Bullet());
        plank.Trigger(1, ball).Add(new HorizontalBar { mouse = toy, catMouthTransform = mouth, gamePlay = game });

        stage.Decoy(toy, cat, "Mew! It's stuck up there.");
        stage.Decoy(cat.Node, cat, "Mrrow... my mouse!");
        // Canon shows the ball in the step it fires, so the ball's appearance serves as the signal
        // for the recoil and smoke. The ball must therefore start hidden.
        ball.WhenShown(() =>
        {
            cannon.Require<Sprite>().Art = stage.Art("cannon").With("fired");
            cannon.PunchPosition((-20, -20), 0.4f);
            stage.Burst(cannon, "effects/puff", 6, Sfx.Thud);
        });
        stage.Say(cat, "Mew! My mouse is up on the plank!", seconds: 3);
        stage.WhenWon(() =>
        {
            stage.Burst(cat.Node, "effects/heart", 6);
            stage.Say(cat.Feel(Face.Love).Play(Moves.Cheer), "Purr! Got it!", seconds: 4);
        });
    }
}
