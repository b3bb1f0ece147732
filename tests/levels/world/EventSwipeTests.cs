/*
 * Checks which swipes an EventSwipe answers, by darting across a thing and collecting the
 * callbacks that fire.
 */
using OrlaMedia.Level1;

namespace Trickbox.Tests;

public sealed class EventSwipeTests : KitScene
{
    [Theory]
    [InlineData(false, -250, "moved")]
    [InlineData(false, -50, "")]
    [InlineData(false, 250, "")]
    [InlineData(true, 250, "lifted")]
    [InlineData(true, -50, "")]
    public void ASwipeMustGoFarEnoughAndUnlessJudgedAtTheLiftTheRightWay(bool atLift, float travel, string expected)
    {
        // The limit of 1 falls between travels of 50 and 250. A dart of 250 to the right is far
        // enough, yet counts only when judged at the lift.
        Thing().Add(new EventSwipe
        {
            limitDistance = 1,
            lstDirectionSwipe = [CheckDirectionSwipe.LEFT],
            isNeedPointerUp = atLift,
            onDrag = _ => Calls.Add("moved"),
            onEndDrag = _ => Calls.Add("lifted"),
        });

        Dart((0, 0), (travel, 0));
        Assert.Equal(expected, string.Join(' ', Calls));
    }
}
