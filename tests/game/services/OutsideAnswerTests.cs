/*
 * Runs the game's country and consent queries against loopback servers that redirect, fail or send
 * hostile text. Each test points GameSettings at its server, steps the game until the answer is
 * logged, and checks what was stored or which screen followed. LookUpCountry does this for the
 * country query, while the consent tests build a fresh TestGame. AssertCleanLog then examines the
 * log lines of both queries.
 */
using System.Text.Json;

namespace Trickbox.Tests;

/// <summary>Whatever a service answers, from a server of the test's own, cannot stop the game or forge its log.</summary>
public class OutsideAnswerTests
{
    const string German = """{"countryCode": "DE"}""";
    const string Elsewhere = """{"is_request_in_eea_or_unknown": false}""";

    // Where the first answer sends the query on. The server sends /hop/N on N times more before it answers.
    [Theory]
    [InlineData(301, "/answer", true)]
    [InlineData(302, "/answer", true)]
    [InlineData(303, "/answer", true)]
    [InlineData(307, "/answer", true)]
    [InlineData(308, "/answer", true)]
    [InlineData(302, "{self}/answer", true)]
    [InlineData(302, "{other}/answer", true)]
    [InlineData(302, "/hop/3", true)]
    [InlineData(302, "/hop/9", false)]
    [InlineData(302, "/json", false)]
    [InlineData(302, "file:///etc/hostname", false)]
    [InlineData(302, """data:application/json,{"countryCode":"DE"}""", false)]
    [InlineData(302, "javascript:alert(1)", false)]
    [InlineData(302, "unix:/run/game.sock", false)]
    [InlineData(302, "ftp://{other-host}/answer", false)]
    [InlineData(302, "gopher://{other-host}/answer", false)]
    [InlineData(302, "mailto:someone@example.org", false)]
    [InlineData(302, null, false)]
    [InlineData(302, "http://[::1", false)]
    [InlineData(304, "/answer", false)]
    public void A_redirect_is_followed_only_to_the_web_and_only_a_few_times(int status, string? location, bool followed)
    {
        using var other = new LoopbackServer(200, German);
        // The lambda needs the server's own address, so it captures a variable that is filled once
        // the constructor returns. No request can come earlier, because the game learns the
        // address only in LookUpCountry.
        LoopbackServer? self = null;
        using var server = self = new LoopbackServer(line =>
        {
            // A request line such as "GET /answer HTTP/1.1" gives "/answer" as its target.
            var path = line.Split(' ') is [_, var target, ..] ? target : "";
            if (path == "/answer") return LoopbackServer.Answer(200, German);
            // The pattern "is var hops" matches any number and only names it. From /hop/3 the
            // server sends on to 2, 1 and 0, which makes four redirects with the first, while
            // /hop/9 makes ten and must be given up.
            if (path.StartsWith("/hop/", StringComparison.Ordinal) && int.Parse(path[5..], null) is var hops)
                return hops == 0 ? LoopbackServer.Answer(200, German) : Redirect(302, $"/hop/{hops - 1}");
            // Any other path gets the redirect of the case, the first query included. The query
            // itself asks for /json, so the case "/json" goes round in a circle until the limit
            // ends it. A null location skips the replacements and leaves the header out.
            return Redirect(status, location?
                .Replace("{self}", self!.Address.ToString().TrimEnd('/'), StringComparison.Ordinal)
                .Replace("{other}", other.Address.ToString().TrimEnd('/'), StringComparison.Ordinal)
                .Replace("{other-host}", other.Address.Authority, StringComparison.Ordinal));
        });

        var game = LookUpCountry(server);

        Assert.Equal(followed ? "DE" : "", CUtils.GetCountry());
        // The first query plus the permitted redirects is the most this server may see, even when
        // it keeps redirecting.
        Assert.InRange(server.Requests.Count, 1, WebQuery.MaxRedirects + 1);
        AssertCleanLog(game);
    }

    [Theory]
    [InlineData("DE", "DE")]
    [InlineData("nz", "NZ")]
    [InlineData("DEU", "")]
    [InlineData("D", "")]
    [InlineData("../", "")]
    [InlineData("D\nE", "")]
    [InlineData("\u0000\u001b", "")]
    [InlineData("Ü1", "")]
    [InlineData("long", "")]
    public void Only_a_two_letter_country_code_is_taken(string code, string stored)
    {
        // Attribute arguments must be constants, so the code of 200,000 letters is built here.
        if (code == "long") code = new string('A', 200_000);
        // Serialising escapes line breaks and control characters, so the answer stays valid JSON
        // and only the code itself can be the ground for refusal.
        using var server = new LoopbackServer(200, $$"""{"countryCode": {{JsonSerializer.Serialize(code)}}}""");

        var game = LookUpCountry(server);

        Assert.Equal(stored, CUtils.GetCountry());
        AssertCleanLog(game);
    }

    [Theory]
    [InlineData(200, "Fine", "{\"is_request_in_eea_or_unknown\": false,\n\"2026-12-29 12:00:00Z Error\": \"forged\"}", true)]
    [InlineData(200, "Fine", "\u001b[2J\r\u2028forged\u0085", false)]
    [InlineData(500, "Down\tError: forged\u001b[2J", "", false)]
    [InlineData(302, "Moved", "", false)]
    [InlineData(200, "Fine", "long", false)]
    public void An_answer_cannot_forge_or_flood_a_line_of_the_log(int status, string reason, string body, bool goesHome)
    {
        if (body == "long") body = new string('{', 200_000);
        var headers = status == 302 ? "Location: javascript:alert(1)\r\n" : "";
        using var server = new LoopbackServer(_ => LoopbackServer.Answer(status, body, reason, headers));
        var game = new TestGame();
        // The host is set before AwaitLogLine steps the world, so that the query goes to this
        // server.
        GameSettings.Current = new GameSettings { ConsentHost = server.Address };

        game.AwaitLogLine("GDPR ->");
        // AwaitLogLine holds game time still, so the start-up gets its time only now, to go home
        // or to show the consent panel.
        game.Player.Wait(5.5f);

        Assert.Equal(goesHome, game.Log.Lines.Contains("Load Home"));
        Assert.Equal(!goesHome, game.Player.Sees("consent panel"));
        AssertCleanLog(game);
    }

    [Fact]
    public void A_consent_query_sent_on_to_the_web_gets_its_answer_there()
    {
        // The space after the path is the one before the protocol version, so only a target that
        // ends in /there matches.
        using var server = new LoopbackServer(line => line.Contains("/there ", StringComparison.Ordinal)
            ? LoopbackServer.Answer(200, Elsewhere)
            : Redirect(307, "/there"));
        var game = new TestGame();
        GameSettings.Current = new GameSettings { ConsentHost = server.Address };

        game.AwaitLogLine("GDPR ->GDPRState: No");

        // No wait comes before this: home must be loading by the end of the step that logs the
        // answer.
        Assert.Contains("Load Home", game.Log.Lines);
    }

    static string Redirect(int status, string? location) =>
        LoopbackServer.Answer(status, "", headers: location is null ? "" : $"Location: {location}\r\n");

    static TestGame LookUpCountry(LoopbackServer server)
    {
        var game = TestGame.At(3, before: _ => GameSettings.Current = new GameSettings { CountryHost = server.Address });
        // Good and refused answers log different lines, and either one ends the wait.
        game.AwaitLogLine("[IP Adrress] GetCountry Error :", orElse: "GetCountry: ");
        return game;
    }

    /// <summary>Every line that the services wrote is one line, of a length that a log can bear.</summary>
    static void AssertCleanLog(TestGame game)
    {
        foreach (var line in game.Log.Lines.Where(line => line.Contains("GDPR") || line.Contains("GetCountry")))
        {
            // IsControl covers line feeds, tabs, escapes and U+0085, but not the line and
            // paragraph separators U+2028 and U+2029, which are therefore named.
            Assert.DoesNotContain(line, c => char.IsControl(c) || c is '\u2028' or '\u2029');
            Assert.InRange(line.Length, 1, 2 * LogText.ShownLength);
        }
    }
}
