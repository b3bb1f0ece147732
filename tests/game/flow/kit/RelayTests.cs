/*
 * Plays components that turn a touch, click, shake or elapsed time into a callback, a cross, a
 * verdict or a copy. Most tests record the callbacks by name in Calls, so both their number and
 * their order are checked.
 */
namespace Trickbox.Tests;

public sealed class RelayTests : KitScene
{
    readonly Node thing;

    public RelayTests() => thing = Thing();

    [Fact]
    public void TriggerRelaysAnswerToTheRightThings()
    {
        // Fire lists water but not the reverse, so the meeting is expected to call fire's callback
        // and leave water's silent.
        var (water, fire) = (new TriggerElement(), new TriggerElement());
        fire.interactableElements.Add(water);
        var listed = Thing((-250, 0)).With(new MObject(), new Element { triggerElement = water, evt = Call("water") });
        var stranger = Thing((250, 0)).With(new MObject());
        thing.With(
            new TriggerElem { objCanTriggers = [listed], eventWhenTrigger = Call("in"), eventWhenTriggerExit = Call("out") },
            new TriggerExitEvent { response = Call("first entry") },
            new Element { triggerElement = fire, evt = Call("fire") });

        // The stranger is in no list, so it sets off just the TriggerExitEvent, which answers an
        // entry despite its name. That uses it up, and the listed thing then brings the other
        // three calls.
        Player.DragThrough(stranger, (0, 0), (250, 0));
        Player.DragThrough(listed, (0, 0), (-250, 0));
        Assert.Equal(["first entry", "in", "fire", "out"], Calls);
    }

    [Fact]
    public void OneShotRelaysFireOnce()
    {
        thing.With(
            new ClickEvent { response = Call("once") },
            new ClickEvent { response = Call("always"), allowMultipleClick = true },
            new Common.ShakeEvent { triggerMignitude = 2, evt = Call("shaken") });
        Player.Click(thing);
        Player.Click(thing);
        Player.Hold(Key.Space, 0.3f);
        Assert.Equal(["once", "always", "always", "shaken"], Calls);
    }

    [Fact]
    public void AWrongAnswerForgivesADragAndReloadsAfterATap()
    {
        thing.With(new MObject(), new WrongAnswerDisplayWhenClick { reloadLevel = true });
        Player.DragBy(thing, (100, 0));
        Assert.Equal(0, Crosses);

        Player.Click(thing);
        // The second click must not add a cross while the reload is pending. The reload then
        // replaces the level, which is why the thing is no longer alive.
        Player.Click(thing);
        Assert.Equal(1, Crosses);
        Player.Wait(1.5f);
        Assert.False(thing.IsAlive);
    }

    [Theory]
    [InlineData("OKK", Verdict.Won, 0)]
    [InlineData("decoy", Verdict.Open, 1)]
    public void TheRightAnswerIsKnownByItsName(string name, Verdict verdict, int crosses)
    {
        thing.Name = name;
        thing.Add(new CheckPoiterDown());
        Player.Click(thing);
        Assert.Equal((verdict, crosses), (LevelManager.Instance.Outcome.Verdict, Crosses));
    }

    /// <summary>
    /// numRepeat counts the copies after the first, so repeating gives 1 + 2 = 3. Without end,
    /// copies fall at 0.1, 0.3, 0.5, 0.7 and 0.9 seconds, five in all. An endless repeat with no
    /// gap makes none.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.2f, 1)]
    [InlineData(true, false, 0.2f, 3)]
    [InlineData(true, true, 0.2f, 5)]
    [InlineData(true, true, 0, 0)]
    public void CopiesAreMadeAsOftenAsAsked(bool repeat, bool infinity, float gap, int copies)
    {
        thing.Add(new InstantiateObject
        {
            gameObj = () => new Node("copy"),
            delayTime = 0.1f,
            repeat = repeat,
            infinity = infinity,
            numRepeat = 2,
            gapTime = gap,
        });
        Player.Wait(1);
        Assert.Equal(copies, thing.Children.Count);
    }

    [Fact]
    public void APeriodActionIsDueAfterItsStartAndThenOnceAPeriod()
    {
        // Each round adds a new component under the same actionName, so the timing has to outlast
        // any one component. At 0 the start of 1 second is not reached; 2 is due; 4 and 6 are less
        // than 5 seconds after it; 8 is due again.
        for (var second = 0; second < 10; second += 2)
        {
            var due = Call($"{second}");
            thing.Add(new PeriodAction { actionName = "gift", startInSeconds = 1, periodInSeconds = 5, onActionReached = due });
            Player.Wait(2);
        }
        Assert.Equal(["2", "8"], Calls);
    }
}
