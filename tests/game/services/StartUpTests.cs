/*
 * Checks what the game stores about its player at the start and end of a session: whether the
 * player is new, time played, the attribution record and the country. Values are prepared in the
 * hook of TestGame.At, before play begins, and read back through CUtils or Prefs.
 */
using System.Text.Json;
using static Trickbox.Tests.ServiceTesting;

namespace Trickbox.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData("", true)]
    [InlineData("an earlier id", false)]
    public void Only_a_player_without_an_attribution_id_is_new(string storedId, bool isNew)
    {
        TestGame.At(3, before: _ => CUtils.SetAfUserId(storedId));

        // A new player gets an install date and has the third interstitial's report still to come.
        // A player with an id gets no date and counts as already reported.
        Assert.Equal((isNew, !isNew), (CUtils.GetDateInstallApp() > 0, Prefs.IsSendEventInter_3));
        Assert.True(CUtils.IsFirstPlay());
    }

    [Theory]
    [InlineData(false, 0, 130)]
    [InlineData(true, 0, 130)]
    [InlineData(false, 8, 90)]
    public void Time_in_the_foreground_counts_once(bool quitsMinimised, int daysAway, long inFirstWeek)
    {
        // The foreground time is 90.5 + 40 seconds, stored as 130, and the ten minutes away add
        // nothing. After eight days away the last 40 seconds fall outside the early total, which
        // stays at 90.
        var game = TestGame.At(3);
        game.Advance(TimeSpan.FromSeconds(90.5));
        game.MinimiseAndRestore(TimeSpan.FromDays(daysAway) + TimeSpan.FromMinutes(10));
        game.Advance(TimeSpan.FromSeconds(40));
        if (quitsMinimised) game.World.Pause();

        game.World.Quit();
        // Pausing, quitting and destroying the node follow one another here, and the same seconds
        // must not be added again.
        GameAnalyticsController.instance.Node.Destroy();
        game.World.Step();

        Assert.Equal((130, inFirstWeek), (CUtils.GetTotalSessionTime(), CUtils.GetTotalSessionDuration3Day()));
    }

    [Theory]
    [InlineData("""{"advertising_id": "who-i-am", "unknown": 1}""", true)]
    [InlineData("""{"advertising_id": "who-i-am", """, false)]
    public void The_first_conversion_record_is_stored_and_no_id_reaches_the_log(string record, bool readable)
    {
        var game = TestGame.At(3, before: _ =>
            (Local.Attribution.ConversionData, ConfigController.instance.FinalTestMode) = (record, true));
        GameAnalyticsController.instance.onConversionDataSuccess("""{"advertising_id": "second"}""");

        // The record came with a space after the colon and is looked for without one, so it must
        // have been parsed and written anew.
        Assert.Equal(readable, CUtils.GetConversionData().Contains("\"advertising_id\":\"who-i-am\""));
        Assert.Equal(1, game.Logged("[QD] OnConversionDataReceived"));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("who-i-am") || line.Contains(Local.Attribution.Id));
    }

    [Theory]
    [InlineData(200, """{"status": "success", "countryCode": "DE", "lat": 52.5}""", "DE")]
    [InlineData(429, """{"countryCode": "DE"}""", "")]
    [InlineData(200, "<html>", "")]
    public void The_country_is_stored_from_a_good_answer_only(int status, string body, string country)
    {
        // The server holds its answer until Release, so the win below shows that the level can be
        // played while the query is open.
        using var server = new LoopbackServer(status, body, held: true);
        var game = TestGame.At(3, before: _ => GameSettings.Current = new GameSettings { CountryHost = server.Address });
        game.Win();

        server.Release();
        game.AwaitLogLine(country == "" ? "[IP Adrress] GetCountry Error :" : "GetCountry: DE");

        Assert.Equal(country, CUtils.GetCountry());
        Assert.StartsWith("GET /json ", Assert.Single(server.Requests));
    }

    [Fact]
    public void A_search_ads_answer_becomes_a_record()
    {
        _ = new World();
        const string answer = """{"v3": {"iad-org-name": "Org", "iad-keyword": "box", "iad-keyword-id": "7"}}""";

        // The answer nests hyphenated keys under "v3", and FormatResult must turn them into JSON
        // that the record type can read.
        var record = JsonSerializer.Deserialize<ASA.ASARespone>(new ASA.SearchAdsAttribution().FormatResult(answer))!;

        Assert.Equal(("Org", "box", "7"), (record.iadOrgName, record.iadKeyword, record.iadKeywordId));
    }
}
