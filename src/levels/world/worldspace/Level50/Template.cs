/*
 * Builds a digging scene in which the sandcastle is the cover, the spade rubs it away and a chest
 * of coins lies behind it. Two casts stand in the same places, the one before in view and the one
 * after hidden. When the level reveals its secret, GamePlay.Reveal hides the first cast's figures,
 * shows the second, lifts the masks from the chest and its coins, and starts the coins' animator.
 * The spoken ending is a separate cutscene, which is switched on by the win.
 */
namespace OrlaMedia.Level50;

/// <summary>
/// The X in the sand is only a decoy; the map puts the treasure under the sandcastle with the crossbones flag. Dad dug it in:
/// it is chocolate.
/// </summary>
[Template("LevelDataNew/Level50")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Castle = (95, -240);

    protected override void Build(Stage stage)
    {
        stage.Ask("X marks the spot!\nFind the treasure!",
            tip: "Look at the map: the X is at the sandcastle with the flag. Dig it away with the spade.");
        stage.Backdrop("places/beach no-island");
        var sandX = stage.Image("sand-x", (-45, -215), 0.9f);

        // Placed 50 below the castle's point, at (95, -290), so that digging the castle uncovers
        // it.
        var treasure = stage.Image("chest", Castle + (0, -50), 0.9f, "treasure");
        var coins = stage.In(treasure);
        // The index makes the names "coin 1" to "coin 5", by which the shine clip finds them; it
        // moves the first three, the upper row.
        foreach (var (at, name) in new Vec2[] { (-40, 62), (0, 76), (40, 62), (-20, 40), (22, 42) }.Select((at, i) => (at, $"coin {i + 1}")))
            coins.Image("coin", at, 0.9f, name);
        // The coins jump in turn, peaking at 0.3, 0.5 and 0.7, and the last is down at 1, which
        // leaves 0.2 of rest in each 1.2 second loop. The animator starts switched off, and
        // GamePlay.Reveal fetches it from the chest to enable it.
        coins.Animator(new Clip("shine").Lasting(1.2f).Looped()
            .Shift("coin 2", (0, (0, 0)), (0.3f, (0, 26)), (0.6f, (0, 0)))
            .Shift("coin 1", (0.2f, (0, 0)), (0.5f, (-8, 20)), (0.8f, (0, 0)))
            .Shift("coin 3", (0.4f, (0, 0)), (0.7f, (8, 20)), (1, (0, 0)))).Enabled = false;
        treasure.SeenOnlyThroughLens();
        // The mask is set on each part as well as on the chest, so this loop must come after the
        // coins are added. Reveal clears it in the same two steps.
        foreach (var part in treasure.Children) part.SeenOnlyThroughLens();
        var castle = stage.Image("sandcastle", Castle);

        // These base characters dress both casts, so a change of clothes or colour here shows
        // before and after the reveal alike.
        var girls = Cast.Girl.Wearing("top:swimsuit");
        var (mia, zoe) = (girls.Top(Palette.Red), girls.Top(Palette.Violet).Skin(Palette.SkinDark).Hair(Cast.BlackHair));
        var dad = Cast.Man.Wearing("top:tee", "shorts", "sunglasses").Top(Palette.Orange);
        // Reveal hides the two girls and the father one by one, not this group, so another figure
        // added here would still be standing there at the end.
        var before = stage.Group("before");
        var onBeach = stage.In(before);
        onBeach.Image("towel", (262, -415), 0.8f);
        var girl1 = onBeach.Figure("mia", mia.Feeling(Face.Thinking), (-130, -330), 0.75f).Play(Moves.Think);
        var girl2 = onBeach.Figure("zoe", zoe.Feeling(Face.Happy), (-250, -360), 0.75f).Play(Moves.Point);
        var father = onBeach.Figure("dad", dad.Feeling(Face.Sly), (268, -400), 0.8f).Play(Moves.Sit);
        girl2.Hold(stage.Art("map"), 1.3f);

        // Its figures repeat the positions and scales of the first cast, so the swap looks like a
        // change of pose and costume.
        var after = stage.Group("after").Hidden();
        var onBeachAfter = stage.In(after);
        onBeachAfter.Image("towel", (262, -415), 0.8f);
        var cheering = onBeachAfter.Figure("mia cheering", mia.Feeling(Face.Laughing), (-130, -330), 0.75f).Play(Moves.Cheer);
        onBeachAfter.Figure("zoe eating", zoe.Feeling(Face.Love), (-250, -360), 0.75f).Play(Moves.Eat);
        var pirate = onBeachAfter.Figure("pirate dad", dad.Wearing("hat:pirate").Feeling(Face.Laughing), (268, -400), 0.8f)
            .Play(Moves.Laugh);

        stage.Decoy(sandX, girl1, "Just crab tracks.\nNot a real X.");
        stage.Decoy(father.Node, father, "Treasure? On this\nbeach? Never!");
        stage.Decoy(girl1.Node, girl1, "The map says X\nmarks the spot.");
        stage.Decoy(girl2.Node, girl2, "Look at the map!");
        // The castle has two roles: it answers as a decoy in the father's voice, and it is the
        // cover that the spade rubs away.
        stage.Decoy(castle, father, "Careful! That's\nmy best castle.");
        var spade = stage.Image("spade", (-45, -380), 0.8f).Carried();

        stage.Script(new GamePlay
        {
            scratch = stage.Rub(castle, spade, brush: 60),
            girl_1 = girl1.Node,
            girl_2 = girl2.Node,
            man = father.Node,
            girlAfter = after,
            money = treasure,
        });
        // Both speakers belong to the hidden group, so this must not run before Reveal has shown
        // it. It stays idle until the win enables it.
        var unmasked = stage.Cutscene(new Clip("found").Saying(0, cheering, "Treasure!", seconds: 1)
            .Saying(1.4f, pirate, "Arr! Chocolate\ndoubloons, me hearties!", seconds: 4));
        stage.WhenWon(() =>
        {
            Sound.instance.Play(Sfx.Coins);
            unmasked.Enabled = true;
        });
    }
}
