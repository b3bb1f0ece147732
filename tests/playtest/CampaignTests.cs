namespace Trickbox.Tests;

public class CampaignTests
{
    [Fact]
    public void A_new_player_wins_every_store_level_that_exists_and_both_events()
    {
        var campaign = new Campaign(seed: 1, TextWriter.Null);

        campaign.Play();

        // A level that the table lists behind a missing one could never be reached.
        var listed = LevelSet.Templates.Paths.Count(path => LevelMapping.StoreLevelOf(path) is not null);
        Assert.Equal(listed + Const.NUM_LEVEL_LEVELSTORY + 1, campaign.Wins);
    }
}
