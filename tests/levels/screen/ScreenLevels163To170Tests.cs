namespace Trickbox.Tests;

public class ScreenLevels163To170Tests
{
    [Fact]
    public void Theo_counts_a_sweet_once_with_both_his_colliders_on_it_and_reaches_the_middle_ledge_only_after_the_potion()
    {
        var game = GameSession.Open("LevelData/Level162");
        var theo = game.Script<Level162.Hero>();
        Assert.True(theo.Node.GetAllInChildren<Collider>().Count > 1);
        // Two sweets on the ground and the one on the low ledge, which he is tall enough to reach.
        ScreenLevel162.WalkTo(game.Player, 150);
        Assert.Equal(5, theo.score);

        // Up onto the potion's ledge, off it again, and a plain jump from there falls short of the middle ledge.
        ScreenLevel162.JumpTo(game.Player, 160);
        ScreenLevel162.JumpTo(game.Player, 40);
        Assert.True(game.Player.Find("Theo").Position.Y < -2, $"back on the ground: {game.Player.Find("Theo").Position}");

        ScreenLevel162.WalkTo(game.Player, 150);
        ScreenLevel162.JumpTo(game.Player, 215);
        game.Player.Wait(0.8f);
        ScreenLevel162.JumpTo(game.Player, 40);
        Assert.True(game.Player.Find("Theo").Position.Y > -0.5f, "on the middle ledge");
    }

    [Fact]
    public void The_chair_counts_a_quick_pull_that_stops_dead_and_the_lean_follows_it_back()
    {
        var game = GameSession.Open("LevelData/Level164");
        var grandpa = game.Player.Find("grandpa");
        game.Player.Wait(0.5f);
        game.Player.Press("chair");
        game.Player.MoveBy((120, 0), 0.3f);
        game.Player.Wait(0.3f);
        var leaning = grandpa.Angle;
        Assert.InRange(leaning, 330, 340);
        game.Player.MoveBy((-60, 0), 0.3f);
        game.Player.Wait(0.3f);
        Assert.InRange(grandpa.Angle, leaning + 10, 350);
        game.Player.Release();

        // One jump of the finger: a single drag event, made while the chair is still where it was.
        game.Player.Press("chair");
        game.Player.MoveBy((200, 0), 0);
        Assert.True(game.WinsWithin(0.5f));
    }

    [Fact]
    public void A_fired_cannon_is_empty_so_a_tap_while_the_book_falls_fires_nothing_that_could_miss()
    {
        var game = GameSession.Open("LevelData/Level166");
        ScreenLevel166.TurnTheCannon(game.Player, 0, ScreenLevel166.OutOfTheFlower);
        ScreenLevel166.LoadTheBall(game.Player);
        var book = ScreenLevel166.AngleTo(game.Player, "book");
        ScreenLevel166.TurnTheCannon(game.Player, ScreenLevel166.OutOfTheFlower, book);
        var barrel = ScreenLevel166.Wheel + ScreenLevel166.Grip * Vec2.FromAngle(book);
        game.Player.Click(barrel);
        var cannon = game.Script<Level166.Cannon>();
        Assert.False(cannon.bulletReady);

        game.Player.WaitUntil(() => game.Script<Level166.Book>().isTrigged, "the hit");
        game.Player.Click(barrel);
        game.WaitForWin();
        game.Player.Wait(2);
        Assert.False(cannon.Node.Require<LevelEndedDisplay>().isLosed);
    }

    [Fact]
    public void Turning_the_cannon_follows_the_finger_the_short_way_across_the_line_behind_its_wheel()
    {
        var game = GameSession.Open("LevelData/Level166");
        var rotator = game.Script<Level166.Rotator>();
        var wheel = ScreenLevel166.Wheel;
        game.Player.Press(wheel + ScreenLevel166.Grip * Vec2.FromAngle(20));

        // Up past the top limit, round behind the wheel and over the line where angles jump from 180 to -180.
        for (var angle = 25; angle <= 200; angle += 5) game.Player.MoveTo(wheel + 100 * Vec2.FromAngle(angle), 0.03f);
        Assert.Equal(rotator.maxAngle, rotator.curAngle);

        // And back down from there, as far as the finger goes.
        for (var angle = 200; angle >= 160; angle -= 5) game.Player.MoveTo(wheel + 100 * Vec2.FromAngle(angle), 0.03f);
        game.Player.Release();
        Assert.Equal(rotator.maxAngle - 40, rotator.curAngle, 0.01f);
    }
}
