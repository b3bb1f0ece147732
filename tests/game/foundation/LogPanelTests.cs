/*
 * Fills in the test panel's fields, presses its buttons through their methods and checks the saved
 * level, the visible content and the messages. It also checks when test controls are hidden.
 */
namespace Trickbox.Tests;

public class LogPanelTests : FoundationFixture
{
    [Theory]
    [InlineData("217", 217)]
    [InlineData("218", 1)]
    [InlineData("0", 1)]
    [InlineData("", 1)]
    public void Only_a_real_level_can_be_jumped_to(string typed, int level)
    {
        var panel = LogPanelTemplate.Create(node).Require<LogPanel>();
        panel.inputLevel.Text = typed;

        panel.SetLevel();

        // A refused entry leaves both levels at 1 and shows a toast in place of a load. The
        // highest level accepted is 217.
        Assert.Equal((level, level), (Prefs.currentLevel, Prefs.unlockedLevel));
        Assert.Equal((level != 1, level == 1), (world.Scenes.IsLoading, Toast.instance.isShowing));
    }

    [Theory]
    [InlineData("738164", false)]
    [InlineData("sesame", true)]
    public void The_password_is_the_one_in_the_settings_and_is_never_shown(string typed, bool opens)
    {
        GameSettings.Current = new GameSettings { TestPanelPassword = "sesame" };
        var panel = LogPanelTemplate.Create(node).Require<LogPanel>();
        panel.inputPassword.Text = typed;

        panel.SubmitPassWord();

        Assert.Equal(opens, panel.logContent.Active);
        Assert.DoesNotContain(typed, panel.inputPassword.ShownText);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void Test_controls_show_only_in_test_mode(bool? testMode)
    {
        // For null no ConfigController is made at all, and the controls must hide just as they do
        // for false.
        if (testMode is { } on) new Node("config").Add(new ConfigController()).FinalTestMode = on;

        node.Add(new ControllTestMode());

        Assert.Equal(testMode == true, node.Active);
    }
}
