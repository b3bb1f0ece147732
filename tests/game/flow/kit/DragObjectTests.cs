/*
 * Drags one object through DragObject and checks its position, order, scale and the begin and end
 * callbacks. The constructor prepares it for each test, and the callbacks write to Calls, so a
 * test can tell a drag that never began from one that never ended.
 */
namespace Trickbox.Tests;

public sealed class DragObjectTests : KitScene
{
    readonly Node thing;
    readonly DragObject drag;

    public DragObjectTests()
    {
        thing = Thing((-200, 0));
        (thing.Scale, thing.Order) = ((-2, 2), 3);
        drag = thing.Add(new DragObject
        {
            enableOffset = false,
            onBeginDrag = _ => Calls.Add("begin"),
            onEndDrag = _ => Calls.Add($"end at order {thing.Order}"),
        });
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 160)]
    public void ItIsLiftedCarriedDroppedAndCanBeSentBack(bool enableOffset, float lift)
    {
        drag.enableOffset = enableOffset;
        // Picked up 20 and 10 off its centre, yet the centre lands on the finger; enableOffset
        // adds 160 upwards.
        Dart((-180, 10), (100, 50));
        AssertAt((100, 50 + lift), thing);
        Assert.Equal(["begin", "end at order 10"], Calls);
        // The order was 10 during the end callback and is 3 again now. The scale stays 1.1 times
        // larger, still mirrored, until the reset.
        Assert.Equal((3, (-2.2f, 2.2f)), (thing.Order, thing.Scale));

        drag.ResetPosAndScale();
        AssertAt((-200, 0), thing);
        Assert.Equal((-2, 2), thing.Scale);
    }

    [Fact]
    public void AColliderOverItBlocksThePick()
    {
        // Order 4 lies above the object's 3.
        Thing((-200, 0)).Order = 4;
        Dart((-200, 0), (100, 0));
        Assert.Empty(Calls);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void OnlyADialogsOwnThingsMoveWhileItShows(bool inDialog, int calls)
    {
        drag.inCollecionDialog = inDialog;
        OpenDialog();
        Dart((-200, 0), (100, 0));
        Assert.Equal(calls, Calls.Count);
    }

    [Fact]
    public void AReleaseBehindADialogEndsTheDragOnceTheDialogHasGone()
    {
        Player.Press((-200, 0));
        var dialog = OpenDialog();
        Player.Release();
        Assert.Equal(["begin"], Calls);

        dialog.Node.Destroy();
        // This drag starts on empty ground: it only lets the pending end arrive and must not move
        // the object.
        Dart((200, 200), (100, 0));
        Assert.Equal(["begin", "end at order 10"], Calls);
        AssertAt((-200, 0), thing);
    }

    [Fact]
    public void ABlockFreezesItInMidDragAndItsEndNeverComes()
    {
        Player.Press((-200, 0));
        GameManager.Instance.BlockUI();
        Player.MoveTo((100, 0));
        Player.Release();

        GameManager.Instance.UnBlockUI();
        // Even when usable again, the interrupted drag must neither resume nor report its end.
        drag.Interactable = true;
        Dart((200, 200), (100, 0));
        Assert.Equal(["begin"], Calls);
        AssertAt((-200, 0), thing);
    }
}
