/*
 * Starts the game in its consent scene and checks when the player is asked, when the game goes
 * straight home, and what is stored afterwards. A LoopbackServer plays the service that tells
 * whether the request comes from the EEA; its address goes in through GameSettings. Start swaps
 * the settings after the game is built but before its first step, which is when the scene acts on
 * them.
 */
using static Trickbox.Tests.ServiceTesting;

namespace Trickbox.Tests;

public class ConsentTests
{
    const string Inside = """{"is_request_in_eea_or_unknown": true}""";
    const string Elsewhere = """{"is_request_in_eea_or_unknown": false}""";

    /// <summary>
    /// A readable answer without the field counts as elsewhere. An error status, an empty body or a
    /// hang-up asks at once, but a body that is not JSON leaves the scene waiting for the time-out.
    /// </summary>
    [Theory]
    [InlineData(200, Inside, "asks")]
    [InlineData(200, Elsewhere, "goes home")]
    [InlineData(200, """{"other": 1}""", "goes home")]
    [InlineData(200, "", "asks")]
    [InlineData(200, "<html>", "asks at the time-out")]
    [InlineData(500, """{"error": "down"}""", "asks")]
    [InlineData(null, "", "asks")]
    public void The_answer_of_the_service_decides_whether_to_ask(int? status, string body, string outcome)
    {
        using var server = new LoopbackServer(status, body);
        var game = Start(new GameSettings { ConsentHost = server.Address });

        game.AwaitLogLine("GDPR");
        // The time-out falls between the two looks, at 4.5 and 5.5 seconds: an "asks at the
        // time-out" row shows neither panel nor home at the first and the panel at the second.
        game.Player.Wait(4.5f);
        Assert.Equal(outcome == "asks", game.Player.Sees("consent panel"));
        Assert.Equal(outcome == "goes home", game.World.Scenes.Current == Const.INDEX_SCENE_HOME);

        game.Player.Wait(1);
        Assert.Equal(outcome != "goes home", game.Player.Sees("consent panel"));
        Assert.False(CUtils.GetStateCheckPolicy());
        Assert.StartsWith("GET /getconfig/pubvendors ", server.Requests.First());
    }

    [Fact]
    public void An_answer_after_the_time_out_changes_nothing()
    {
        using var server = new LoopbackServer(200, Elsewhere, held: true);
        var game = Start(new GameSettings { ConsentHost = server.Address });
        // The server holds its answer, so only the time-out can have brought the panel. The answer
        // released next would otherwise have sent the game home.
        game.Player.Find("consent panel");

        server.Release();
        game.AwaitLogLine("GDPR ->Result");
        game.Player.Wait(1);

        Assert.True(game.Player.Sees("consent panel"));
    }

    [Theory]
    [InlineData("yes", true)]
    [InlineData("no", false)]
    public void Without_a_service_the_panel_shows_at_once_and_only_once(string button, bool consent)
    {
        var game = Start(new GameSettings());
        game.Player.Step();
        Assert.True(game.Player.Sees("consent panel"));
        // Until the player has answered, no analytics controller may exist.
        Assert.Null(Singleton<GameAnalyticsController>.Current);

        game.Player.Click(button);
        game.Player.Wait(0.1f);
        Assert.Equal(consent, Local.Mediation.Consent);

        // Loading the scene again must pass straight on to home, whichever button was clicked.
        game.World.Scenes.Load(ConsentScene.Index);
        game.Player.Wait(0.1f);
        Assert.Equal(Const.INDEX_SCENE_HOME, game.World.Scenes.Current);
    }

    /// <summary>
    /// Clicking terms twice takes the tick off again, so the last row ends with privacy alone; the
    /// panel then stays, even after Escape.
    /// </summary>
    [Theory]
    [InlineData(true, "accept", true)]
    [InlineData(false, "terms privacy", true)]
    [InlineData(false, "terms terms privacy", false)]
    public void A_privacy_panel_settles_the_question_but_gives_no_consent(bool oneButton, string clicks, bool settles)
    {
        var game = TestGame.At(3);
        var canvas = Canvas.Create("canvas", null, Layers.Hud);
        var panel = oneButton ? PrivacyTemplates.Acceptance(canvas) : PrivacyTemplates.Checklist(canvas);
        panel.Show();

        foreach (var button in clicks.Split(' ')) game.Player.Click(button);
        game.Player.Tap(Key.Escape);
        game.Player.Wait(0.5f);

        // The consent value stays at -1 in every row: accepting the policy is stored apart from
        // the consent to ads.
        Assert.Equal((settles, !settles, -1), (CUtils.GetStateCheckPolicy(), panel.Active, CUtils.GetGDPRConsent()));
    }

    static TestGame Start(GameSettings settings)
    {
        var game = new TestGame();
        GameSettings.Current = settings;
        return game;
    }
}
