/*
 * Builds a letter-pad puzzle whose props show which letters are already spoken for, leaving T for
 * the empty cup. Build sets the scene and puts a PadKey component on each key: Letter writes to
 * the shared display, Button hands that display and the answer to LevelCommon. A wrong verdict
 * makes Gran answer whatever the display holds; a win starts the pouring cutscene, prepared
 * beforehand.
 */
namespace Level9;

/// <summary>Letters are what they sound like here: B's at the hive, C's in the sea, P's in a pod. Gran's cup is empty.</summary>
[Template("LevelData/Level9")]
sealed class Template : ScreenTemplate
{
    const string Letters = "ABCEGIJMOPSTUY";

    protected override void Build(Stage stage)
    {
        stage.Ask("Which letter is\nGran waiting for?",
            tip: "Say them aloud: B's in the hive, P's in the pod, and in her cup... T.");
        stage.Backdrop("veranda");
        var uniformed = Cast.Man.Wearing("hat:cap", "top:uniform").Hat(Palette.Night).Top(Palette.Yellow);
        var postman = stage.Figure("postman", uniformed.Feeling(Face.Thinking), (-250, -140), 0.7f);
        postman.Hold(stage.Art("envelope"));
        var gran = stage.Figure("gran", Cast.Grandmother.Feeling(Face.Sad), (250, -140), 0.75f);
        stage.Decoy(postman.Node, postman, "She says it's not one of mine.");
        stage.Decoy(gran.Node, gran, "I have one every day at four.");
        DeliverTheOthers(stage, postman);

        stage.Image("things/table", (20, -92), 0.75f);
        stage.Decoy(stage.Image("food/cake", (-55, -8), 0.62f), gran, "Too dry on its own, dear.");
        var cup = stage.Decoy(stage.Image("cup", (85, -8)), gran, "Still empty!");
        var teapot = stage.Image("things/teapot", (-25, 140)).Hidden();
        var tea = stage.Text("T", (60, 130), 84, Palette.WoodShade, "tea").Node.Hidden();

        stage.Script(new GamePlay());
        // The PadKey is looked up at the moment of the press, so the keys can get theirs just
        // below. A key left without one would fail when pressed.
        var display = stage.KeyPad((0, -294), Letters, key => key.Require<PadKey>().Press(), columns: 7);
        var pad = stage.Scene["pad"];
        foreach (var letter in Letters) pad[$"{letter}"].Add(new Letter { text = display });
        pad["Clear"].Add(new Button { text = display });
        pad["OK"].Add(new Button { text = display });

        // The clip finds its nodes by name. The T appears at 0.5 s as the pot tips, and at 0.9 s
        // the full cup, the splash and both figures' reactions come together.
        var pouring = stage.Cutscene(new Clip("pour").Pop(teapot.Name, 0).Rotate(teapot.Name, 0.2f, 0.6f, -30)
            .Pop(tea.Name, 0.5f).Move(tea.Name, 0.5f, 1.1f, (80, 48), Ease.OutBack).Look(cup.Name, 0.9f, "full")
            .Sounding(0.9f, Sfx.Splash).Act(postman.Node.Name, 0.9f, Moves.Laugh)
            .Act(gran.Node.Name, 0.9f, Moves.Love).Saying(0.9f, gran, "A nice cup of T!", seconds: 4));
        stage.WhenWrong(() => stage.Say(gran, Refusal(display.Text), Moves.ShakeHead));
        stage.WhenWon(() => pouring.Enabled = true);
    }

    static void DeliverTheOthers(Stage stage, Figure postman)
    {
        stage.Decoy(stage.Image("hive", (-255, 290), 0.9f), postman, "The hive has had its B's.");
        foreach (var at in new Vec2[] { (-160, 300), (-80, 255) })
        {
            // Each bee draws its own random bobbing time, so the two drift out of step; the B is
            // its child and rides along.
            var bee = stage.Decoy(stage.Image("wings", at), postman, "Those are B's. They sting.");
            stage.In(bee).Text("B", (0, -12), 38, name: "(letter)");
            bee.MoveLocalYTo(at.Y + 22, Dice.Range(0.5f, 0.8f)).Eased(Ease.InOutSine).Looped(backAndForth: true);
        }

        var pod = stage.Decoy(stage.Image("pod", (215, 305)), postman, "Three P's, delivered to the pod.");
        foreach (var x in new[] { -53, 1, 55 }) stage.In(pod).Text("P", (x, -6), 36, name: "(letter)");

        var sea = stage.Decoy(stage.Area("sea", (0, 125), (330, 90)), postman, "I sailed the seven C's to get here.");
        // Seven C's to match the postman's line, at x from -138 to 138, inside the sea's 330
        // width. Odd waves sit low, negative ones too, as -3 % 2 is -1 and not 0.
        for (var wave = -3; wave <= 3; wave++)
            stage.In(sea).Text("C", (wave * 46, wave % 2 == 0 ? 14 : -26), 50, Palette.White, "(letter)");
    }

    /// <summary>
    /// T has no arm, being the answer; A, E, M, O and S share the last one.
    /// </summary>
    static string Refusal(string letter) => letter switch
    {
        "" => "Nothing? I have that already.",
        "B" => "A bee? In my cup?",
        "C" => "The sea is far too salty.",
        "G" => "G for Gran? You can't drink that.",
        "I" => "An eye? I have two, thank you.",
        "J" => "A jay would peck my cake.",
        "P" => "Peas? With cake?",
        "U" => "You? How sweet. But no.",
        "Y" => "Why? Because I'm thirsty!",
        _ => "That doesn't sound tasty.",
    };
}
