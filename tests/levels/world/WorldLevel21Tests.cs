/*
 * Checks the dragging of hands in LevelDataNew/Level21: they move sideways only, count only when
 * released on the lid, and ignore presses under a dialog.
 */
using GamePlay = OrlaMedia.Level21.GamePlay;

namespace Trickbox.Tests;

public class WorldLevel21Tests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets a session of its own.
    /// </summary>
    readonly GameSession game = GameSession.Open("LevelDataNew/Level21");

    Player Player => game.Player;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void One_finger_slides_either_hand_sideways_and_only_a_release_on_the_lid_wins(int id)
    {
        var script = game.Script<GamePlay>();
        var hand = script.dragObjects[id].Node;
        var height = Player.Where(hand).Y;

        // Passes over the lid and pulls down as well; the height must hold and the hand must stay
        // inside the frame.
        Player.DragThrough(hand, "lid", (900, -200));
        Assert.Empty(script.lstIdHand);
        Assert.Equal(height, Player.Where(hand).Y, 0.5f);
        Assert.InRange(Player.Where(hand).X, 250, Stage.Frame.Max.X);
        Assert.False(game.WinsWithin(2));

        Player.Drag(hand, onto: "lid");
        Player.Press(Player.Where(hand));
        // Pressing a hand already on the lid takes it off the list until it is released.
        Assert.Empty(script.lstIdHand);
        Player.Release();
        Player.WaitUntil(() => game.IsEndScreenUp, "the win");
    }

    [Fact]
    public void A_hand_takes_no_press_while_a_dialog_shows()
    {
        DialogController.instance.ShowDialog(Canvas.Create("dialog", null, Layers.Dialog).Add(new Dialog()));
        var place = Player.Where("glove");

        Player.DragThrough(place, place + (300, 0));

        Assert.Equal(place, Player.Where("glove"));
    }
}
