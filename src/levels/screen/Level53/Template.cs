/*
 * Builds the balloon scene and wires it to GamePlay, which runs the show and judges the taps. The
 * balloons and the game refer to each other, so the balloons are made first, the game is given
 * their array, and each balloon then gets its gamePlay. The Watch button starts the show, and its
 * WidgetGroup is how the game switches it off.
 */
namespace Level53;

/// <summary>
/// A balloon seller's hand taps his four balloons in an order, and then the wind swaps them about. Each balloon has its own
/// pattern, so the player can follow the balloons rather than the places.
/// </summary>
[Template("LevelData/Level53")]
sealed class Template : ScreenTemplate
{
    static readonly string[] Patterns = ["heart", "star", "stripes", "spots"];
    /// <summary>
    /// Read with the same index as Patterns, so both need the same length: the heart starts at
    /// (-225, 150).
    /// </summary>
    static readonly Vec2[] Places = [(-225, 150), (-75, 95), (75, 165), (225, 105)];
    static readonly Vec2 HandRest = (30, -330);
    const float BalloonScale = 0.95f;
    const float SpentButton = 0.45f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Watch the hand, then tap\nthe balloons in the same order",
            tip: "The wind swaps the balloons after the show. Follow the patterns (heart, star, stripes, spots), not the places.");
        stage.Backdrop("places/park no-bench no-pond no-lamp");
        var seller = stage.Figure("seller", Cast.Grandfather.Wearing("hat:cap").Feeling(Face.Happy), (205, -430), 0.9f);
        var flag = stage.Image("windsock", (-250, -270));

        var balloons = new BalloonButton[Patterns.Length];
        GamePlay game = null!;
        for (var i = 0; i < Patterns.Length; i++)
        {
            var balloon = stage.Image($"balloon {Patterns[i]}", Places[i], BalloonScale, name: $"{Patterns[i]} balloon");
            var number = stage.In(balloon).Image("badge", (0, 58), name: "number");
            var label = stage.In(number).Text("", (0, 2), 44, name: "digit");
            balloons[i] = balloon.Add(new BalloonButton { numberGameObj = number, numText = label, gamePlay = null! });
        }
        var hand = stage.Group("hand", HandRest);
        // The game moves the group, and this picture hangs 62 below and 18 right of the spot being
        // pressed. It takes no hits, so it can't catch a tap meant for a balloon.
        stage.In(hand).Image("ui/hand", (18, -62), 0.9f, name: "pointer").Require<Sprite>().Hit = HitMode.Never;
        // The lambda reads game when the button is pressed, by which time it has been assigned
        // below.
        var watch = stage.Button("Watch", (-140, -350), () => game.PlayPattern(), Palette.Blue);
        var watchGroup = watch.Add(new WidgetGroup());
        game = stage.Script(new GamePlay { balloons = balloons, hand = hand, watchBtn = watchGroup });
        watch.When(() => !watchGroup.Interactable, () => watch.Opacity = SpentButton);
        // GamePlay looks this up on its own node when the last balloon is right.
        stage.Root.Add(new LevelEndedDisplay());
        foreach (var balloon in balloons) balloon.gamePlay = game;
        if (MainController.Instance is { } main)
        {
            stage.Root.Add(new EventListener { gameEvent = main.onHintUsed, response = game.OnHintUsed });
        }

        stage.Decoy(flag, seller, "Gusty today. Keep an eye on my balloons!");
        stage.Decoy(seller.Node, seller, "Press Watch, and mind the wind.");
        stage.WhenWrong(() => stage.Say(seller, "Not that one yet! Mind the patterns.", Moves.ShakeHead));
        stage.WhenWon(() =>
        {
            foreach (var balloon in balloons) TweenControl.GetInstance().PunchScale(balloon.Node, Vec2.All(0.15f), 0.6f);
            // GamePlay shuffles this same array, so the last element is the balloon tapped last,
            // not always the spotted one.
            stage.Burst(balloons[^1].Node, "effects/sparkle");
            stage.Say(seller.Feel(Face.Laughing), "Sharp eyes! Pick one to take home.", Moves.Cheer);
        });
    }
}
