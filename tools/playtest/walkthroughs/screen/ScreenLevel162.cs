namespace Trickbox.Playtest;

static class ScreenLevel162
{
    /// <summary>Canvas units from a spot that count as being there.</summary>
    const float Near = 12;

    const float Patience = 4;

    /// <summary>Long enough to leave the ground before steering the rest of a jump.</summary>
    const float TakeOff = 0.1f;

    [Walkthrough("LevelData/Level162")]
    public static void DrinkThePotionAndCollectEverySweet(Player player)
    {
        WalkTo(player, 330);
        WalkTo(player, 150);
        JumpTo(player, 215);
        player.Wait(0.8f);
        player.Snap();
        JumpTo(player, 40);
        WalkTo(player, -60);
        JumpTo(player, -205);
        WalkTo(player, -160);
        Fall(player, -60);
        WalkTo(player, 60);
        JumpTo(player, 210);
    }

    public static float HeroX(Player player) => player.Find("Theo").WorldRect.Center.X * Canvas.ReferenceSize.Y / 12;

    /// <summary>Holds A or D until the hero stands at x.</summary>
    public static void WalkTo(Player player, float x) => Steer(player, x, () => false);

    /// <summary>Jumps and steers through the air towards x, until he has landed.</summary>
    public static void JumpTo(Player player, float x)
    {
        player.WaitUntil(() => Grounded(player), "the hero to stand");
        player.Wait(TakeOff);
        player.KeyDown(Key.W);
        var started = 0f;
        Steer(player, x, () => (started += 1f / 60) > TakeOff && Grounded(player), keepSteering: true);
        player.KeyUp(Key.W);
    }

    /// <summary>Walks off a ledge towards x and lands below.</summary>
    static void Fall(Player player, float x)
    {
        var started = 0f;
        Steer(player, x, () => (started += 1f / 60) > TakeOff && Grounded(player) && Math.Abs(HeroX(player) - x) < Near,
            keepSteering: true);
    }

    static bool Grounded(Player player) => player.Find("Theo").Require<Body>().IsGrounded;

    static void Steer(Player player, float x, Func<bool> done, bool keepSteering = false)
    {
        Key? held = null;
        for (var t = 0f; t < Patience; t += 1f / 60)
        {
            var gap = x - HeroX(player);
            Key? wanted = Math.Abs(gap) < Near ? null : gap > 0 ? Key.D : Key.A;
            if (wanted != held)
            {
                if (held is { } up) player.KeyUp(up);
                if (wanted is { } down) player.KeyDown(down);
                held = wanted;
            }
            if (done() || (!keepSteering && wanted is null)) break;
            player.Step();
        }
        if (held is { } last) player.KeyUp(last);
    }
}
