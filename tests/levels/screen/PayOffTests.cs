namespace Trickbox.Tests;

/// <summary>The tick of a win is big, and it must not sit on what the win is about.</summary>
public class PayOffTests
{
    // A step short of its full size, which it may pass between two steps.
    const float Largest = 0.95f;

    [Theory]
    [InlineData("LevelData/Level42", "joey")]
    [InlineData("LevelData/Level47", "100 kg")]
    [InlineData("LevelData/Level86", "fluff")]
    [InlineData("LevelData/Level86", "sitting dog")]
    [InlineData("LevelData/Level37", "face")]
    [InlineData("LevelData/Level37", "gold belly-button")]
    [InlineData("LevelData/Level45", "top half")]
    [InlineData("LevelData/Level45", "bottom half")]
    [InlineData("LevelDataNew/Level19", "playing mobile")]
    [InlineData("LevelDataNew/Level19", "baby")]
    public void The_tick_at_its_largest_leaves_the_pay_off_clear(string path, string payOff)
    {
        var game = GameSession.Open(path);
        var player = game.Player;
        Walkthroughs.Of(path)(player);
        player.WaitUntil(() => Tick() is { Scale.X: >= Largest }, "the tick at its largest");

        Assert.False(Tick()!.WorldRect.Overlaps(Box(player.Find(payOff))), $"The tick covers the {payOff}.");
    }

    static Node? Tick() => LevelCommon.levelCommon.Node.Children.FirstOrDefault(node => node.Name == "tick" && node.ActiveInHierarchy);

    // Writing has no size of its own, only that of its letters.
    static Rect Box(Node thing) => thing.Get<Label>() is { TextRect: var letters }
        ? new Rect(thing.ToWorld(letters.Min), thing.ToWorld(letters.Max))
        : thing.WorldRect;
}
