/*
 * Checks the boundary between the game and its surroundings: links, settings from the environment,
 * and shared pictures. The settings tests hand GameSettings.FromEnvironment a lookup function
 * instead of changing real environment variables. The sharing tests let the game produce its
 * picture and then examine the image or the files left in a temporary folder.
 */
namespace Trickbox.Tests;

public class OutsideTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("privacy.html", false)]
    public void Only_web_addresses_are_taken_as_settings_or_opened(string address, bool isWeb)
    {
        var opened = new List<Uri>();
        // The world is made for its effect: links opened through Outside then reach this host,
        // which only collects them.
        _ = new World(new Host { OpenLink = opened.Add });

        // The kind admits relative addresses, since "privacy.html" would otherwise throw here and
        // never reach OpenLink.
        Outside.OpenLink(new Uri(address, UriKind.RelativeOrAbsolute));
        var refusal = Record.Exception(
            () => GameSettings.FromEnvironment(name => name == "TRICKBOX_PRIVACY_PAGE" ? address : null));

        // A web address must be opened once and accepted as a setting. Any other must be neither
        // opened nor accepted.
        Assert.Equal((isWeb, !isWeb), (opened.Count == 1, refusal is FormatException));
    }

    [Fact]
    public void Keys_units_and_switches_come_from_the_environment()
    {
        var variables = new Dictionary<string, string>
        {
            ["TRICKBOX_MEDIATION_KEY"] = "abc123def",
            ["TRICKBOX_APP_OPEN_UNIT_1"] = " mine/1 ",
            ["TRICKBOX_AD_FILL"] = "0",
        };

        var game = TestGame.At(3, before: _ => GameSettings.Current = GameSettings.FromEnvironment(variables.GetValueOrDefault));

        Assert.Equal("abc123def", ConstIronSource.APP_KEY);
        // The variable holds " mine/1 " with spaces, and the log must show the id without them.
        Assert.Contains("Start request Open App Ads Tier 1 - id: mine/1", game.Log.Lines);
        // Fill set to "0" must leave both the banner and the rewarded video without an ad.
        Assert.False(game.Player.Sees("banner") || AdsController.instance.IsVideoRewaredReady());
    }

    /// <summary>
    /// Spaces around keys and values are allowed, and so is "True" with a capital. A missing key,
    /// value or equals sign is refused, as is a value like 2.
    /// </summary>
    [Theory]
    [InlineData("and_is_start_inter_lv1=false,and_is_remote_lv52=1", true)]
    [InlineData(" and_enable_ab_test = True ", true)]
    [InlineData("and_is_start_inter_lv1=maybe", false)]
    [InlineData("and_is_remote_lv52=2", false)]
    [InlineData("and_is_remote_lv52=", false)]
    [InlineData("=true", false)]
    [InlineData("and_is_remote_lv52", false)]
    public void A_remote_switch_that_is_neither_on_nor_off_is_refused_at_the_start(string switches, bool taken)
    {
        var refusal = Record.Exception(
            () => GameSettings.FromEnvironment(name => name == "TRICKBOX_REMOTE_SWITCHES" ? switches : null));

        Assert.Equal(taken, refusal is null);
        if (!taken) Assert.Equal("TRICKBOX_REMOTE_SWITCHES must be a list such as key=true,key=false, each value true, false, 1 or 0.", Assert.IsType<FormatException>(refusal).Message);
    }

    [Fact]
    public void A_share_from_the_settings_shows_the_level_and_not_the_dialog()
    {
        var game = TestGame.At(3);
        game.Player.Click("settings");
        game.Player.Click("share");
        game.Player.Wait(0.5f);

        using var picture = SkiaSharp.SKBitmap.Decode(((LocalShare)Outside.Services.Share).Latest!.Png);
        // A dialog caught in the picture would darken this corner, so a nearly full red value
        // shows that it was left out.
        Assert.True(picture.GetPixel(2, 2).Red > 240, "the paper behind the header is not dimmed");
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a file in the folder's place")]
    [InlineData("a link in the picture's place")]
    [InlineData("a folder in the picture's place")]
    public void Sharing_saves_the_picture_and_says_where_or_that_it_could_not(string given)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder["cache"], "sharezorbitname.png");
        // This file lies outside the cache folder and is the target of the link below, so it would
        // change if the picture were written through the link.
        var victim = folder["not the game's"];
        File.WriteAllText(victim, "kept");
        if (given == "a file in the folder's place") File.WriteAllText(folder["cache"], "A file is in the folder's place.");
        if (given == "a link in the picture's place")
        {
            Directory.CreateDirectory(folder["cache"]);
            File.CreateSymbolicLink(path, victim);
        }
        if (given == "a folder in the picture's place") Directory.CreateDirectory(path);
        var game = TestGame.At(3, before: _ => Outside.Services = new LocalServices(folder.Path, folder["cache"]));

        ConfigController.instance.ShareScreenShot();
        game.Player.Wait(0.5f);

        // A link can be replaced by the picture, but a folder under the picture's name, or a file
        // where the cache folder belongs, makes saving fail.
        var writable = given is "a folder" or "a link in the picture's place";
        var notice = writable ? $"Saved as sharezorbitname.png in\n{folder["cache"]}" : "The picture could not be saved";
        Assert.True(game.Shows(notice));
        // A PNG file starts with one byte that is not text, followed by these three letters.
        if (writable) Assert.Equal("PNG"u8, File.ReadAllBytes(path).AsSpan(1, 3));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("kept", File.ReadAllText(victim));
        // The event log sits beside the cache folder and must be written even when the picture
        // cannot be.
        Assert.Contains("analytics login", File.ReadAllText(folder["events.log"]));
        // One entry means that saving left no second file behind. Where a file took the folder's
        // place there is nothing to list.
        if (Directory.Exists(folder["cache"])) Assert.Single(Directory.GetFileSystemEntries(folder["cache"]));
    }
}
