/*
 * Starts delayed calls, tweens and motions, then takes away their node, their level or their scene
 * and sees which callbacks still arrive. Names are sorted before comparing, so the order of
 * arrival does not matter.
 */
namespace Trickbox.Tests;

public class LevelWorkTests : FoundationFixture
{
    [Theory]
    [InlineData("node destroyed", "countdown delay fade move ramp smoke smoke-end value")]
    [InlineData("level loaded", "")]
    [InlineData("scene left", "")]
    public void A_level_s_work_outlives_its_node_but_not_the_level(string fate, string expected)
    {
        tweens.DelayCall(node, 1, Note("delay"));
        tweens.ValueTo(node, _ => { }, 0, 1, 1, Note("value"));
        // The delay and the value ramp started above are still expected in the first row, so this
        // call must leave them running.
        tweens.KillTween(node);
        motion.MoveByTime(node, (1, 1), 1, Note("move"));
        motion.FadeOut(node.Add(new Sprite()), 1, Note("fade"));
        motion.ValueToByTime(_ => { }, 0, 1, 1, Note("ramp"));
        motion.ShowEffect(Vec2.Zero, 1, Note("smoke"), Note("smoke-end"));
        motion.OnCountDown(1, 0, 1, -1, Note("countdown"));
        world.Run(0.1f);

        if (fate == "scene left") CUtils.LoadScene(2);
        else node.Destroy();
        // The node is already destroyed here, so the difference from the first row is due to this
        // cancel alone.
        if (fate == "level loaded") LevelWork.Cancel();
        world.Run(2);

        Assert.Equal(expected, string.Join(' ', calls.Order()));
        Assert.Equal(expected != "", motion.countdown.Node.Active);
    }

    [Fact]
    public void Flights_and_a_dialog_s_work_go_on_through_a_load()
    {
        var inDialog = Node.Build("dialog", null, dialog => dialog.Add(new Dialog()), active: false).AddChild("frame");
        tweens.DelayCall(inDialog, 0.5f, Note("delay"));
        motion.FadeIn(inDialog.Add(new Sprite()), 0.5f, Note("fade"));
        motion.MoveArcheryByPaths(node, (3, 3), 0.5f, Note("piece"));
        // The gold has no callback; its arrival shows in the balance of 100.
        motion.MoveOneGold(CategoryGoldFly.coinEndGame, Vec2.Zero, 100, null, endGold: true);

        LevelWork.Cancel();
        world.Run(2);

        Assert.Equal(["delay", "fade", "piece"], calls.Order());
        Assert.Equal(0, Vec2.Distance((3, 3), node.Position), 0.001f);
        Assert.Equal(100, CurrencyController.GetBalance());
    }
}
