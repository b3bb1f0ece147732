namespace Trickbox.Playtest;

static class ScreenLevel166
{
    /// <summary>The cannon's wheel, in canvas units, which it turns about.</summary>
    public static readonly Vec2 Wheel = (-230, -335);

    /// <summary>Clear of the sunflower, from where a turn brings it out.</summary>
    public const float OutOfTheFlower = 45;

    /// <summary>Where the barrel is pressed to turn it or fire it: well behind the ball in its mouth.</summary>
    public const float Grip = 70;

    /// <summary>Under the shelf: the ball flies past Max's shoulder and away.</summary>
    const float Low = 15;

    [Walkthrough("LevelData/Level166")]
    public static void ShootTheBookDown(Player player)
    {
        TurnTheCannon(player, 0, OutOfTheFlower);
        LoadTheBall(player);
        TurnTheCannon(player, OutOfTheFlower, AngleTo(player, "book"));
        player.Snap();
        player.Click(Wheel + Grip * Vec2.FromAngle(AngleTo(player, "book")));
        player.Wait(2);
    }

    [Loss("LevelData/Level166")]
    public static void ShootLow(Player player)
    {
        TurnTheCannon(player, 0, OutOfTheFlower);
        LoadTheBall(player);
        TurnTheCannon(player, OutOfTheFlower, Low);
        player.Click(Wheel + Grip * Vec2.FromAngle(Low));
    }

    public static void LoadTheBall(Player player)
    {
        player.Drag("cannonball", onto: "muzzle");
        player.Wait(1.2f);
    }

    public static float AngleTo(Player player, string thing) => (player.Where(thing) - Wheel).Angle;

    /// <summary>Drags the barrel round its wheel in small steps.</summary>
    public static void TurnTheCannon(Player player, float from, float to)
    {
        const int Steps = 12;
        player.Press(Wheel + Grip * Vec2.FromAngle(from));
        for (var i = 1; i <= Steps; i++) player.MoveTo(Wheel + Grip * Vec2.FromAngle(from + (to - from) * i / Steps), 0.04f);
        player.Release();
    }
}
