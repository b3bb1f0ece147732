/*
 * Opens dialogs over the play scene of level 5 and checks how they take input, close and change
 * the game behind them. The test framework builds a new instance of the class for each test case,
 * so each starts with its own game, and nothing carries over through the game field. Dialogs and
 * Network are looked up through statics at each use, so they follow the game that was started
 * last. The waits let dialogs open or close before the state is read.
 */
namespace Trickbox.Tests;

public class GeneralDialogTests
{
    readonly TestGame game = TestGame.At(5);

    Player Player => game.Player;

    static DialogController Dialogs => DialogController.instance;
    static LocalNetwork Network => ((LocalServices)Outside.Services).Network;

    [Fact]
    public void Every_dialog_keeps_presses_off_the_level_and_closes_cleanly()
    {
        // The no-internet notice goes away when there is a connection, so the network stays off
        // while the dialogs are held open.
        Network.IsReachable = false;
        Func<Node>[] unopened = [NoticeTemplates.Pause, NoticeTemplates.Sync, NoticeTemplates.Achievement];
        foreach (var template in Dialogs.baseDialogs.Values.Concat(unopened))
        {
            var dialog = template().Require<Dialog>();
            Dialogs.ShowDialog(dialog);
            Player.Wait(0.5f);
            Player.Press(new Vec2(-350, 0));
            // Checked while the finger is still down, because after the release there would be no
            // touch left to count.
            Assert.True(Input.Touches.Count == 0, $"{dialog.Node} lets a touch through");
            Player.Release();

            dialog.Close();
            Player.Wait(1);
            // Both halves must be false: the dialog object is gone, and the controller no longer
            // counts one as showing.
            Assert.False(dialog.IsAlive || Dialogs.IsDialogShowing(), $"{dialog.Node} is still there");
        }
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_settings_switch_sound_off_and_lead_to_the_level_select()
    {
        Dialogs.ShowDialog(DialogType.Setting);

        Player.Click("settings dialog/sound");
        Player.Click("settings dialog/levels");
        Player.Find("level 1");

        Assert.Equal((false, true), (Sound.instance.IsEnabled(), Music.instance.IsEnabled()));
    }

    [Theory]
    [InlineData(false, 31)]
    [InlineData(true, 4)]
    public void The_test_panel_opens_after_enough_taps_on_the_version(bool testMode, int taps)
    {
        ConfigController.instance.FinalTestMode = testMode;
        Dialogs.ShowDialog(DialogType.Setting);

        // Stops one tap short, after 30 or 3 clicks, so that the next click is the one that must
        // bring up the password. In test mode the cheats are visible before that.
        for (var tap = 1; tap < taps; tap++) Player.Click("version");
        Assert.Equal((false, testMode), (Player.Sees("password"), Player.Sees("cheats")));
        Player.Click("version");
        Assert.True(Player.Sees("password"));
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(5, true, true)]
    [InlineData(5, false, false)]
    public void Rating_needs_a_star_and_a_connection_and_the_top_mark_opens_the_store(int stars, bool online, bool toStore)
    {
        GameSettings.Current = GameSettings.Current with { StorePage = new Uri("https://example.com/trickbox") };
        game.Main.ShowRateDialog();
        // No star is chosen yet, so the button must be disabled.
        Assert.False(Player.Find("rate").Require<Button>().Interactable);

        Network.IsReachable = online;
        Player.Click($"star {stars}");
        Player.Click("rate");
        Player.Wait(0.5f);

        // Offline, the rating is not stored and the dialog stays up. Online, it is stored and the
        // dialog goes, but only five stars open a link; three stars leave the list empty.
        Assert.Equal((online, !online, toStore), (CUtils.IsGameRated(), Player.Sees("rate"), game.OpenedLinks.Count == 1));
    }

    [Fact]
    public void The_back_key_closes_the_guide_without_asking_to_quit()
    {
        game.Main.ShowGuideOnce();

        Player.Tap(Key.Escape);
        Player.Wait(0.5f);

        Assert.False(Player.Sees("rows") || Dialogs.IsDialogShowing());
        Assert.True(Player.Sees("skip"));
    }

    [Theory]
    [InlineData(true, Const.INDEX_SCENE_MAIN)]
    [InlineData(false, Const.INDEX_SCENE_SELECT_LEVEL)]
    public void The_no_internet_notice_ends_with_the_connection_or_with_the_level(bool reconnects, int scene)
    {
        Network.IsReachable = false;
        Dialogs.ShowDialog(DialogType.NoInternetDialog);
        Player.Wait(3);
        Assert.True(Dialogs.IsDialogShowing());

        // Reconnecting closes the notice and keeps the player in the level, while Escape closes it
        // by leaving for the level select.
        if (reconnects) Network.IsReachable = true;
        else Player.Tap(Key.Escape);
        Player.Wait(1.5f);

        Assert.Equal((false, scene), (Dialogs.IsDialogShowing(), game.World.Scenes.Current));
    }

    [Theory]
    [InlineData(DialogType.EventSpecial, "watch", EventType.SPECIAL)]
    [InlineData(DialogType.EventSpecial, "no", EventType.MAIN)]
    [InlineData(DialogType.LevelStoryDialog, "watch", EventType.LEVELSTORY)]
    [InlineData(DialogType.LevelStoryDialog, "no", EventType.MAIN)]
    public void An_offer_starts_its_event_after_a_video_and_goes_either_way(DialogType offer, string answer, EventType series)
    {
        Player.Wait(2);
        Dialogs.ShowDialog(offer);

        Player.Click(answer);
        Player.WaitUntil(() => !Dialogs.IsDialogShowing(), "the offer to close");

        Assert.Equal(series, EventController.event_now);
    }

    [Fact]
    public void The_survey_moves_on_only_once_the_slider_was_moved()
    {
        Dialogs.ShowDialog(DialogType.SurveyDialog);
        Player.Wait(0.5f);

        // A click without movement must leave the hand showing; only the drag of 150 to the right
        // makes the next button available.
        Player.Click("knob");
        Assert.True(Player.Sees("(hand)"));

        Player.DragBy("knob", (150, 0));
        Player.Click("thanking/next");
        Assert.False(Dialogs.IsDialogShowing());
    }
}
