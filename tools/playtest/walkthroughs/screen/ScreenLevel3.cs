namespace Trickbox.Playtest;

public static class ScreenLevel3
{
    /// <summary>How often the player looks where the scoop has drifted.</summary>
    const float Glance = 0.2f;

    [Walkthrough("LevelData/Level3")]
    public static void CatchEveryScoop(Player player)
    {
        player.Press("crab");
        Catch(player, "1", "2");
        player.Snap();
        Catch(player, "3", "4");
        player.Release();
    }

    [Loss("LevelData/Level3")]
    public static void KeepOutOfTheWay(Player player)
    {
        var (scoop, crab) = (player.Find("1"), player.Find("crab"));
        player.WaitUntil(() => player.Where(scoop).Y < 0, "the scoop to come near");
        player.Drag(crab, onto: new Vec2(player.Where(scoop).X > 0 ? -300 : 300, player.Where(crab).Y));
    }

    /// <summary>With the crab held, keeps under each of these scoops until it sits on the cone.</summary>
    public static void Catch(Player player, params string[] scoops)
    {
        var cone = player.Find("0");
        foreach (var scoop in scoops.Select(player.Find))
        {
            while (!scoop.IsWithin(cone)) player.MoveTo(player.Cursor with { X = player.Where(scoop).X }, Glance);
        }
    }
}
