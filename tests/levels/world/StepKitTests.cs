/*
 * Tries the small parts that step levels are built from, each on bare things placed by hand. The
 * test class is itself the step runner, so a test moves the step on by setting CurrentNumStep, and
 * callbacks write to the shared Calls list, whose order is then compared.
 */
using OrlaMedia.Level2;

namespace Trickbox.Tests;

public sealed class StepKitTests : KitScene, IStepRunner
{
    public int CurrentNumStep { get; private set; }

    [Fact]
    public void ADropCountsOnItsTargetInItsStepAndThenForGood()
    {
        var thing = Thing((-250, 0));
        var drag = thing.Add(new DragObject { enableOffset = false });
        thing.Add(new ConditionChecker
        {
            DragObject = drag,
            Conditions =
            [
                thing.Add(new TargetCondition { DragObject = drag, Target = Level.AddChild("target", (200, 0)) }),
                thing.Add(new StepOrderCondition { Order = 1, GamePlay = this }),
            ],
            CompletedEvent = Call("right"),
            UncompletedEvent = Call("wrong"),
        });

        // Four drops in turn: on the target in step 0, wrong; off it in step 1, wrong; 100 short
        // of it in step 1, right; far off in step 2, still right, because conditions once met
        // together stay met.
        Dart((-250, 0), (200, 0));
        CurrentNumStep = 1;
        Dart((200, 0), (-250, 0));
        Dart((-250, 0), (100, 0));
        CurrentNumStep = 2;
        Dart((100, 0), (-250, 0));
        Assert.Equal(["wrong", "wrong", "right", "right"], Calls);
    }

    [Fact]
    public void PickingAThingUpStopsItsGlideHome()
    {
        var thing = Thing((-250, 0));
        var drag = thing.Add(new DragObject { enableOffset = false });
        var glide = thing.Add(new ReturnToOriginPosition { dragObject = drag, moveDuration = 3 });
        Dart((-250, 0), (200, 0));
        glide.StartMoving();
        Player.Press(thing);
        // Read after the press, so any movement during the next second means that the glide is
        // still running.
        var caughtAt = thing.LocalPosition;
        Player.Wait(1);
        Player.Release();
        AssertAt(caughtAt, thing);

        // The interrupted glide can be started again, and it ends at the origin, not where the
        // thing was caught.
        glide.StartMoving();
        Player.Wait(3);
        AssertAt((-250, 0), thing);
    }

    [Fact]
    public void AFadeReportsAtItsStartAndAFadeOutFirstFinishesTheFadeIn()
    {
        var fade = Thing().Add(new FadeInFadeOutEffect { StartAlpha = 0, OnFadeInCompleted = Call("in") });
        fade.FadeIn();
        // The callback is due as soon as the fade starts, so it is checked before time moves on.
        Assert.Equal(["in"], Calls);
        Player.Wait(0.25f);
        // Half the opacity after a quarter of a second means a whole fade takes half a second.
        Assert.Equal(0.5f, fade.Node.Opacity, 0.01f);

        // Called halfway through the fade in, this must jump to full opacity before it begins to
        // sink.
        fade.FadeOut();
        Assert.Equal(1, fade.Node.Opacity);
        Player.Wait(0.5f);
        Assert.Equal(0, fade.Node.Opacity);
    }

    [Theory]
    [InlineData("nothing", "sprite 7")]
    [InlineData("dialog", "")]
    [InlineData("locked", "")]
    public void ButtonsTakeOnlyPressesThatLandOnThemWithNothingInTheWay(string obstacle, string expected)
    {
        var usable = obstacle != "locked";
        Thing((-200, 0)).Add(new OrlaMedia.Level6.SpriteButton { response = Call("sprite"), isInterRact = usable });
        Thing((200, 0)).Add(new OrlaMedia.Level7.ButtonWorldSpave
        {
            id = 7,
            Interactable = usable,
            onBeginDrag = button => Calls.Add($"{button.id}"),
        });
        if (obstacle == "dialog") OpenDialog();

        // This press starts on empty ground and only passes over both buttons, so it must add
        // nothing; the two single presses after it give the expected text.
        Dart((0, 0), (200, 0), (-200, 0));
        Dart((-200, 0));
        Dart((200, 0));
        Assert.Equal(expected, string.Join(' ', Calls));
    }
}
