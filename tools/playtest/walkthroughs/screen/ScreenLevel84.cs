namespace Trickbox.Playtest;

static class ScreenLevel84
{
    /// <summary>Where the player looks for apples: inside the picture, clear of the clown.</summary>
    static readonly Rect Watched = new((-200, -250), (320, 300));

    const float Glance = 0.1f;

    [Walkthrough("LevelData/Level84")]
    public static void TapOnlyTheFallingOnes(Player player)
    {
        for (var caught = 0; caught < 5; caught++)
        {
            if (caught == 3) player.Snap();
            player.Click(NextFalling(player));
        }
    }

    /// <summary>The highest apple in view that has gone down since the last glance.</summary>
    static Node NextFalling(Player player)
    {
        for (var tries = 0; ; tries++)
        {
            var before = player.FindAll("apple").ToDictionary(apple => apple, apple => player.Where(apple));
            player.Wait(Glance);
            var falling = before.Keys
                .Where(apple => apple.IsAlive && player.IsVisible(apple) && Watched.Contains(player.Where(apple)))
                .Where(apple => player.Where(apple).Y < before[apple].Y)
                .MaxBy(apple => player.Where(apple).Y);
            if (falling is not null) return falling;
            if (tries > 100) throw new PlaytestException("no apple came down");
        }
    }
}
