/*
 * Plays levels 79 to 81: waking a dog with a grilled hot dog, typing a code on a keypad, and
 * feeding Rex to get a key. The tests look at what has to outlast a single action, such as
 * grilling time kept between stays, things that return to their places, and steps that may happen
 * only once. Each opens its own session by a path constant, and the shuffle test opens one per
 * seed. Wrong moves come before right ones in the same session, so a win at the end also shows
 * that the mistakes did no lasting harm.
 */
namespace Trickbox.Tests;

public class ScreenLevels79To81Tests
{
    const string Camp = "LevelData/Level79";
    /// <summary>
    /// These are the things whose places are shuffled. The order here is the order in which the
    /// shuffle test lists their positions.
    /// </summary>
    static readonly string[] LooseThings = ["hot dog", "bone", "slipper", "ball"];

    /// <summary>Grass by the tent where nothing else lies.</summary>
    static readonly Vec2 OpenGrass = (-280, -200);

    [Fact]
    public void Grilling_adds_up_over_short_stays_and_a_grill_pushed_back_into_the_puddle_goes_out()
    {
        var game = GameSession.Open(Camp);
        var hotDog = game.Script<Level79.HotDog>();
        // This drag lifts the grill out of the puddle, and the opposite one further down puts it
        // back.
        game.Player.DragBy("grill", (40, 140));
        game.Player.Drag("hot dog", onto: "flame");
        game.Player.Wait(1.2f);
        game.Player.DragBy("hot dog", (150, -150));
        // The time is read once the hot dog is off the flame. It must be above zero, short of
        // done, and unchanged a second later.
        var left = hotDog.time;
        game.Player.Wait(1);
        Assert.InRange(left, 0.05f, 0.8f);
        Assert.Equal(left, hotDog.time);

        game.Player.DragBy("grill", (-40, -140));
        Assert.False(game.Player.Find("flame").Require<Collider>().Enabled);
        // The hot dog goes onto the grill itself, as the flame's collider is off, and two seconds
        // there must bring nothing.
        game.Player.Drag("hot dog", onto: "grill");
        game.Player.Wait(2);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.DragBy("hot dog", (150, -150));
        game.Player.DragBy("grill", (40, 140));
        game.Player.Drag("hot dog", onto: "flame");
        // The first stay of 1.2 s did not win by itself, so a win within 1.2 s here depends on the
        // time already gathered.
        Assert.True(game.WinsWithin(1.2f));
        Assert.False(game.Player.Sees("sleeping dog"));
        Assert.True(game.Player.Sees("awake dog"));
    }

    [Fact]
    public void A_dialog_opened_while_the_hot_dog_grills_is_closed_when_the_dog_wakes()
    {
        var game = GameSession.Open(Camp);
        game.Player.DragBy("grill", (40, 140));
        game.Player.Drag("hot dog", onto: "flame");
        game.Player.Click("settings");
        Assert.True(DialogController.AnyShowing);
        // The grilling goes on behind this dialog, and the win itself has to close it.
        Assert.True(game.WinsWithin(3));
        Assert.False(DialogController.AnyShowing);
    }

    [Fact]
    public void The_loose_things_trade_places_and_a_wrong_one_goes_home_to_its_new_place_with_one_cross_a_trip()
    {
        var arrangements = new HashSet<string>();
        HashSet<Vec2>? places = null;
        for (var seed = 1; seed <= 4; seed++)
        {
            var game = GameSession.Open(Camp, seed);
            game.Player.Step();
            var dealt = LooseThings.Select(name => game.Player.Find(name).Position).ToList();
            // The first seed sets the expected places. Later seeds must deal the same set in
            // whatever order.
            places ??= [.. dealt];
            Assert.True(places.SetEquals(dealt), $"seed {seed} dealt places of its own");
            // Joined in the order of the names, the positions form a key that differs as soon as
            // two things have traded places.
            arrangements.Add(string.Join(";", dealt));

            var crosses = 0;
            // The counter is declared inside the loop, so each seed counts its own crosses, and
            // right answers add nothing.
            LevelCommon.levelCommon.Answered += (isTick, _) => crosses += isTick ? 0 : 1;
            var bone = game.Player.Find("bone");
            var home = bone.Position;
            game.Player.Drag("bone", onto: OpenGrass);
            // This click lands where the bone was just dropped, while it is on its way home, and
            // must not earn a second cross.
            game.Player.Click(game.Player.Cursor);
            game.Player.Wait(0.6f);
            Assert.Equal(1, crosses);
            Assert.True((bone.Position - home).Length < 0.01f, $"seed {seed}: the bone came home to {bone.Position}, not {home}");
            Assert.Equal(Verdict.Open, game.Verdict);
        }
        // Chance may deal two seeds alike, so it is enough that the four do not all agree.
        Assert.True(arrangements.Count > 1, "every seed dealt the same");
    }

    const string Clubhouse = "LevelData/Level80";

    [Fact]
    public void Keypad_keys_type_nothing_behind_a_dialog_or_after_the_entry_is_judged()
    {
        var game = GameSession.Open(Clubhouse);
        var pad = game.Script<Level80.GamePlay>();
        game.Player.Click("settings");
        // The digit is typed while the settings dialog is open, so the first place must stay
        // empty.
        game.Player.Tap(Key.Digit1);
        Assert.Equal("", game.Player.Read("digit 1"));
        game.Player.Tap(Key.Escape);
        game.Player.Wait(0.5f);

        // Turns a character into its key by distance: '6' - '0' is 6, and Digit0 + 6 is Digit6.
        // This relies on the digit keys having consecutive values.
        foreach (var digit in "6081") game.Player.Tap(Key.Digit0 + (digit - '0'));
        Assert.Equal("6081", pad.curPasswordInput);
        // A fifth digit comes after the entry is full, so the index must stay at 4.
        game.Player.Tap(Key.Digit1);
        Assert.Equal(4, pad.curPasswordIndex);
        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 3));
    }

    const string LockedIn = "LevelData/Level81";

    [Fact]
    public void The_key_comes_only_after_dinner_and_Rex_eats_once()
    {
        var game = GameSession.Open(LockedIn);
        Assert.False(game.Player.Sees("key"));
        var bowl = game.Player.Find("bowl");
        var home = bowl.Position;
        // Dropped away from Rex, the bowl must be home again within 0.7 s and bring no key.
        game.Player.DragBy("bowl", (0, 300));
        game.Player.Wait(0.7f);
        Assert.True((bowl.Position - home).Length < 0.01f);
        Assert.False(game.Player.Sees("key"));

        game.Player.Drag("bowl", onto: "Rex's mouth");
        Assert.True(game.Player.Sees("eating Rex"));
        game.Player.WaitUntil(() => game.Player.Sees("key"), "the key", 3);
        Assert.True((bowl.Position - home).Length < 0.01f);

        // The bowl is back in its place and can be offered again, but a second meal must neither
        // show Rex eating nor set the trigger flag.
        game.Player.Drag("bowl", onto: "Rex's mouth");
        game.Player.Wait(0.5f);
        Assert.False(game.Player.Sees("eating Rex"));
        Assert.False(game.Script<Level81.Food>()._isTriggerEnter);

        // The key is dropped away from the lock first, to show that moving it is not enough.
        game.Player.DragBy("key", (-150, 150));
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);
        game.Player.Drag("key", onto: "lock");
        game.WaitForWin();
        Assert.True(game.Player.Sees("happy Lily"));
    }
}
