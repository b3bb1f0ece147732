/*
 * Puts one of several mover components on a thing 100 units wide at the origin, drives it with the
 * mouse and checks where it comes to rest. The first tests compare movers by the axis and edge at
 * which each stops; the later ones check the answer given on release and the node that follows
 * along. Crosses and recorded calls show whether a release was answered.
 */
namespace Trickbox.Tests;

public sealed class MoverTests : KitScene
{
    readonly Node thing;
    readonly Node bound;

    public MoverTests() => (thing, bound) = (Thing(), Level.AddChild("bound", size: (400, 400)));

    /// <summary>
    /// The drag goes to (-350, 300). Keeping the whole picture inside the 400-unit bound stops the
    /// centre at 200 - 50 = 150, while rows with 200 let the centre reach the edge. An axis that
    /// stays 0 is one the type does not follow.
    /// </summary>
    [Theory]
    [InlineData("object", EnumMove.MoveAround, -150, 150)]
    [InlineData("object", EnumMove.MoveHorizontal, -200, 0)]
    [InlineData("object", EnumMove.MoveHorizontalRight, 0, 0)]
    [InlineData("object", EnumMove.MoveHorizontalLeft, -200, 0)]
    [InlineData("object", EnumMove.MoveVeticalUp, 0, 200)]
    [InlineData("object", EnumMove.MoveVeticalDown, 0, 0)]
    [InlineData("movement", EnumMove.MoveVetical, 0, 150)]
    [InlineData("movement", EnumMove.MoveVeticalDown, -150, 150)]
    [InlineData("trigger", EnumMove.MoveAround, -310, 300)]
    [InlineData("trigger", EnumMove.MoveVeticalDown, 0, 300)]
    [InlineData("trigger", EnumMove.MoveHorizontalRight, -350, 300)]
    public void EachMoverLimitsADragByItsType(string mover, EnumMove type, float x, float y)
    {
        AddMover(mover, type);
        // A drag made before a mover is set up is ignored, as the next test shows, so this pause
        // has to come first.
        Player.Wait(0.3f);
        Dart((0, 0), (-350, 300));
        AssertAt((x, y), thing);
    }

    [Theory]
    [InlineData("object")]
    [InlineData("movement")]
    public void ADragBeforeTheSetUpIsIgnoredButKeepsItsGrip(string mover)
    {
        AddMover(mover, EnumMove.MoveAround);
        World.Controls.MouseMove((390, 640));
        World.Controls.MouseDown();
        World.Controls.MouseMove((450, 640));
        Player.Wait(0.4f);
        AssertAt((0, 0), thing);

        // The pointer is now 100 from its press at 390, though just 40 of that came after the set
        // up. Landing on 100 shows that the grip dates from the press.
        World.Controls.MouseMove((490, 640));
        Player.Wait(0.2f);
        AssertAt((100, 0), thing);
    }

    [Theory]
    [InlineData(false, false, 200, 0, 1)]
    [InlineData(true, false, 200, 200, 0)]
    [InlineData(true, false, 0, 0, 1)]
    [InlineData(false, true, 200, 0, 0)]
    public void AReleaseIsAnsweredUnlessOnlyTapsCountOrItIsWon(bool onlyTaps, bool won, float dragX, float endX, int answers)
    {
        // With isMustCheckDrag a drag stays at 200 unanswered, while a tap is answered. A won
        // level still sends the thing home but gives neither cross nor callback.
        thing.Add(new MoveTrigger { isComeBack = true, isXWhenUp = true, isMustCheckDrag = onlyTaps, onEndDrag = Call("end") });
        LevelCommon.levelCommon.isWin = won;
        Dart((0, 0), (dragX, 0));
        Player.Wait(0.5f);
        AssertAt((endX, 0), thing);
        Assert.Equal((answers, answers), (Crosses, Calls.Count));
    }

    [Fact]
    public void AFollowerKeepsItsOffsetAndAComeBackTakesBothHome()
    {
        thing.With(new MoveTrigger(), new ComeBackXMouse { isMustCheckDrag = true });
        var follower = Thing((0, 150)).Add(new Follower { objToFollow = thing, canFollow = true });
        follower.ConnectWithOther();
        // A bare tap earns no cross here, whereas MoveTrigger with the same flag answers taps.
        Dart((0, 0));
        Assert.Equal(0, Crosses);

        Player.Press((0, 0));
        Player.MoveTo((200, 0));
        Player.Wait(0.1f);
        AssertAt((200, 150), follower.Node);

        Player.Release();
        Player.Wait(0.6f);
        AssertAt((0, 150), follower.Node);
        Assert.Equal(1, Crosses);
    }

    void AddMover(string mover, EnumMove type) => thing.Add<Component>(mover switch
    {
        "object" => new MoveObjectt { moveType = type, rectBound = bound },
        "movement" => new Movement { enumMove = type, rectBound = bound },
        _ => new MoveTrigger { enumMove = type },
    });
}
