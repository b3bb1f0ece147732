/*
 * Plays the story stages through the player and checks the saved progress in
 * Prefs.UnlockLevelStory alongside what is on screen. The first test covers the clock and the
 * search, the second the chat and its buttons, and the third a run through all the stages with the
 * level runtime removed. Scenes are awaited by what they show, with SceneTime as the limit.
 */
using OrlaStory.Level1;
using GamePlay = OrlaStory.Level1.GamePlay;

namespace Trickbox.Tests;

public class StoryTests
{
    const float SceneTime = 30;

    [Fact]
    public void The_clock_races_through_half_an_hour_and_a_find_counts_once_even_across_a_reload()
    {
        var game = GameSession.Open("DataStoryLevel/Level1");
        var (player, story, clock) = (game.Player, game.Script<GamePlay>(), game.Script<AnimClock>());
        var hourBefore = clock.kimGio.Angle;
        player.WaitUntil(() => player.Sees("magnifier"), "the search", SceneTime);
        // Half an hour is 30 of the 360 degrees in 12 hours, halved, so 15 for the hour hand; the
        // minute hand ends pointing straight down at 180. Clockwise turns make the angle smaller.
        Assert.Equal(15, hourBefore - clock.kimGio.Angle, tolerance: 0.01);
        Assert.Equal(180, clock.kimPhut.Angle, tolerance: 0.01);

        var (rest, clue) = (player.Where("magnifier"), player.Where(story.target));
        // Dropped 60 units short of the clue, the glass goes home, the guiding hand stays and
        // nothing is saved.
        player.Drag("magnifier", onto: clue - (0, 60));
        Assert.Equal(0, Vec2.Distance(rest, player.Where("magnifier")), tolerance: 0.01);
        Assert.Equal((true, 0), (story.guideHand!.Active, Prefs.UnlockLevelStory));

        // Passes the clue, leaves it and comes back within one drag, which must count as one find.
        player.DragThrough("magnifier", clue, clue - (0, 60), clue);
        Assert.Equal((false, 1), (story.guideHand.Active, Prefs.UnlockLevelStory));

        player.Click("reload");
        // The old script has to be gone before the walkthrough starts, or it could act on the copy
        // that is being removed.
        player.WaitUntil(() => !story.Node.IsAlive, "the reload");
        Walkthroughs.Win(game, "DataStoryLevel/Level1");
        Assert.Equal(1, Prefs.UnlockLevelStory);
    }

    [Theory]
    [InlineData("button_Red", "Talk, or feathers will fly!", "NO moustache is silly!", "Hoo knows? Try \"please\" next time.")]
    [InlineData("button_Green", "Do go on, dear stranger.", "He sounds rather dashing.", "Hoo knows, dashing? Hoo hoo!")]
    public void The_chat_sends_what_the_button_said_and_the_witness_has_the_last_word_in_kind(
        string button, string first, string second, string lastWord)
    {
        var game = GameSession.Open("DataStoryLevel/Level3");
        var (player, story) = (game.Player, game.Script<GamePlay>());
        player.WaitUntil(() => player.Sees(button), "the first question", SceneTime);
        player.Wait(0.5f);

        // Keeps the spot rather than the name, so that the click can be aimed at where the button
        // lies under the settings dialog.
        var place = player.Where(button);
        player.Click("settings");
        player.Click(place);
        Assert.Equal(0, story.NumBerCollectAnswer);
        // The click at that spot may already have closed the dialog, so it is closed only if it is
        // still up.
        if (DialogController.AnyShowing) player.Click("close");
        player.WaitUntil(() => !DialogController.AnyShowing, "the dialog to go");

        foreach (var (text, sent) in new[] { (first, story.MessageBoyAnswer), (second, story.MessageBoyAnswer2) })
        {
            // The text is read before the press, then looked for in the sent message, since the
            // button takes a new text for the next question.
            Assert.Equal(text, player.Read(button));
            player.Click(button);
            Assert.Equal(text, player.Read(sent));
        }
        player.Click(place);
        player.WaitUntil(() => game.IsEndScreenUp, "the win", SceneTime);
        Assert.Equal(1, Prefs.UnlockLevelStory);
        Assert.Equal(lastWord, player.Read("(remark)"));
    }

    [Fact]
    public void Without_the_level_runtime_one_template_plays_all_four_stages_by_its_next_buttons()
    {
        var game = GameSession.Open("DataStoryLevel/Level1");
        var player = game.Player;
        // With the level runtime gone, each stage must lead on by its own next button, and no
        // verdict is given, which is why it is still open at the end.
        LevelCommon.levelCommon.Remove();

        foreach (var (index, next) in new[] { "nextlevelsoi", "nextlevelxoa", "nextlevelphone", "nextlevelkeoao" }.Index())
        {
            // The index starts at 0 and the stages at 1, so the third button, nextlevelphone,
            // follows the walkthrough of Level3.
            Walkthroughs.Of($"DataStoryLevel/Level{index + 1}")(player);
            player.WaitUntil(() => player.Sees(next), next, SceneTime);
            player.Click(next);
        }

        Assert.Equal((4, Verdict.Open), (Prefs.UnlockLevelStory, game.Verdict));
        game.CheckLog();
    }
}
