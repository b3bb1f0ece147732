/*
 * Checks that in LevelDataNew/Level41 only the cheese, and only when dropped on the family, is
 * accepted, and that it then turns the three faces to grins.
 */
namespace Trickbox.Tests;

public class WorldLevel41Tests
{
    const string Path = "LevelDataNew/Level41";

    /// <summary>
    /// Two wrong things go to the right place, and the right thing goes to a wrong one.
    /// </summary>
    [Theory]
    [InlineData("feather", "family")]
    [InlineData("balloon", "family")]
    [InlineData("cheese", "camera")]
    public void A_thing_that_is_not_cheese_or_cheese_dropped_away_from_the_family_goes_back(string item, string onto)
    {
        var player = LevelChecks.DropGoesBack(Path, item, onto).Player;
        // The boy must still have his sad art, so the refused drop changed nothing in him.
        Assert.Equal(Cast.Boy.Skin(Palette.SkinTan).Hair(Cast.BlackHair).Feeling(Face.Sad).Art,
            player.Find("boy").Require<Sprite>().Art);
    }

    [Fact]
    public void The_cheese_goes_and_the_family_fades_to_grins_before_the_tick()
    {
        var game = GameSession.Open(Path);
        var player = game.Player;
        player.Drag("cheese", onto: "family");
        // Dragging is switched off at the drop, so the cheese cannot be picked up again during the
        // fade.
        Assert.False(player.Find("cheese").Require<DragObject>().Enabled);
        game.WaitForWin();
        player.Wait(1);
        Assert.False(player.Sees("cheese"));
        foreach (var face in new[] { "boy", "girl", "sister" })
        {
            var sprite = player.Find(face).Require<Sprite>();
            // Full alpha together with the new sprite shows that the fade has finished, not merely
            // begun.
            Assert.Equal(1, sprite.Alpha, 0.01f);
            Assert.Equal(player.Find(face).Require<OrlaMedia.Level41.ChangeSpriteByFading>().newSprite, sprite.Art);
        }
    }
}
