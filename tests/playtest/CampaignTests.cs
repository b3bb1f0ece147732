namespace Trickbox.Tests;

public class CampaignTests
{
    [Fact]
    public void A_new_player_wins_every_store_level_that_exists_and_both_events_and_takes_what_comes()
    {
        var campaign = new Campaign(seed: 1, TextWriter.Null);

        // It also fails when the coins or the collections go wrong.
        campaign.Play();

        // A level that the table lists behind a missing one could never be reached.
        var listed = LevelSet.Templates.Paths.Count(path => LevelMapping.StoreLevelOf(path) is not null);
        Assert.Equal(listed + Const.NUM_LEVEL_LEVELSTORY + 1, campaign.Wins);
        Assert.Equal("1|1|1|1|1", Prefs.DataPoolPartyEvent);
        Assert.True(CUtils.IsGameRated());
    }
}
