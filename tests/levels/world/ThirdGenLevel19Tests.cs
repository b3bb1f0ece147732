/*
 * Offers things to her feet and checks which drops are taken, how she answers and when the next
 * pick is allowed. A drop counts by its distance from the script's target, and the GamePlay
 * constants such as Phone and Letter index both the things and her animations. After a wrong
 * thing, colliders stay off until her answer and a pause are over.
 */
using GamePlay = V3.Leve19.GamePlay;

namespace Trickbox.Tests;

public class ThirdGenLevel19Tests
{
    const string Path = "LevelNewV3/Level19";

    [Fact]
    public void Every_thing_starts_outside_the_reach_of_her_feet()
    {
        var script = GameSession.Open(Path).Script<GamePlay>();
        // A thing that started within the radius would be taken even when it was dropped back
        // where it came from.
        Assert.All(script.dragObjects, item =>
            Assert.True(Vec2.Distance(item.Node.Position, script.target.Position) > script.radius, item.Node.Name));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.05f, false)]
    public void A_drop_at_the_reach_is_taken_and_one_beyond_goes_back(float beyond, bool isTaken)
    {
        var game = GameSession.Open(Path);
        var script = game.Script<GamePlay>();
        var letter = script.dragObjects[GamePlay.Letter];
        var home = letter.Node.Position;
        // Sets the exact distance and ends the drag by hand, as a pointer could not be trusted to
        // stop at the limit: with a beyond of 0.05 the letter lies just outside.
        game.World.Post(() =>
        {
            letter.Node.Position = script.target.Position + (0, script.radius + beyond);
            letter.onEndDrag!(letter);
        });
        game.Player.Wait(1);

        Assert.Equal(isTaken, !letter.Node.Active);
        // A letter that is taken stays where it was dropped and is hidden; one that is refused has
        // a second to get home.
        Assert.Equal(isTaken, Vec2.Distance(home, letter.Node.Position) > 0.01f);
    }

    [Theory]
    [InlineData("phone", GamePlay.Phone)]
    [InlineData("letter", GamePlay.Letter)]
    public void A_wrong_thing_is_kept_the_others_wait_out_her_answer_and_the_flip_flops_still_win(string thing, int state)
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());
        var answer = script.controllAnimation;
        var colliders = script.dragObjects.Select(item => item.Node.Require<BoxCollider>()).ToList();

        player.Drag(thing, onto: "jade");
        Assert.False(player.Sees(thing));
        Assert.Equal(answer.lstAnimationReferenceAssets[state].Name, answer.skeletonAnimation.Current!.Name);
        Assert.All(colliders, collider => Assert.False(collider.Enabled));

        player.WaitUntil(() => player.Sees("incorrect"), "the cross", seconds: answer.GetTimeAnimationClip(state) + 0.5f);
        Assert.Equal(answer.lstAnimationReferenceAssets[GamePlay.Idle].Name, answer.skeletonAnimation.Current!.Name);
        // Looks 0.2 seconds before the pause ends and again 0.2 after it, so the colliders must
        // come back at about PickAgainAfter.
        player.Wait(GamePlay.PickAgainAfter - 0.2f);
        Assert.All(colliders, collider => Assert.False(collider.Enabled));
        player.Wait(0.4f);
        Assert.All(colliders, collider => Assert.True(collider.Enabled));
        Assert.False(player.Sees("incorrect"));
        // The wrong thing does not return with the others, although its collider is switched on
        // again.
        Assert.False(player.Sees(thing));
        Assert.Equal(Verdict.Open, game.Verdict);

        ThirdGenLevel19.CoolHerFeet(player);
        game.WaitForWin();
        Assert.True(player.Sees("jade in flip-flops"));
        Assert.True(script.animatorTuong.Enabled);
        player.Wait(GamePlay.StopSceneAfter);
        Assert.False(script.animatorTuong.Enabled);
        game.CheckLog();
    }
}
