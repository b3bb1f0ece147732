/*
 * Plays the walkthrough to its win and then checks that the dust's rub is destroyed, the cobweb
 * hidden and both children shocked, before each goes on to a different lasting animation.
 */
using GamePlay = V3.Level16.GamePlay;

namespace Trickbox.Tests;

public class ThirdGenLevel16Tests
{
    [Fact]
    public void Once_the_dust_is_off_the_cobweb_goes_and_the_children_react_before_they_settle()
    {
        const string Path = "LevelNewV3/Level16";
        var game = GameSession.Open(Path);
        var script = game.Script<GamePlay>();
        var (boy, girl) = (script.controllAnimationBoy, script.controllAnimationGirl);
        Walkthroughs.Of(Path)(game.Player);
        game.WaitForWin();

        Assert.False(script.scratch.Node.IsAlive);
        Assert.False(script.objRem.Active);
        (string?, string?) Playing() => (boy.skeletonAnimation.Current?.Name, girl.skeletonAnimation.Current?.Name);
        Assert.Equal((Moves.Shock.Name, Moves.Shock.Name), Playing());
        // Waits for the longer of the two clips, since the children may finish their shock at
        // different times.
        game.Player.Wait(MathF.Max(boy.GetTimeAnimationClip(1), girl.GetTimeAnimationClip(2)) + 0.1f);
        Assert.Equal((Moves.Laugh.Name, Moves.Cheer.Name), Playing());
    }
}
