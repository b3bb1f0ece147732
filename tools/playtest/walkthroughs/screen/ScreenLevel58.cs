namespace Trickbox.Playtest;

static class ScreenLevel58
{
    const string Burger = "LevelData/Level58";
    const string Pizzas = "LevelData/Level58_b";
    const int ToppingsEach = 3;
    static readonly string[] Kinds = ["mushroom", "pepperoni"];
    static readonly Vec2 Aside = (0, 230);

    /// <summary>The order slip, read from the bottom up.</summary>
    static readonly string[] Slip = ["bottom-bun", "cheese", "lettuce", "tomato", "patty", "top-bun"];

    [Walkthrough(Burger)]
    public static void StackItAsTheSlipSays(Player player)
    {
        foreach (var piece in Slip)
        {
            player.Drag(piece, onto: "plate");
            if (piece == "tomato") player.Snap();
        }
    }

    [Loss(Burger)]
    public static void BuildTheUsualBurger(Player player)
    {
        player.Drag("bottom-bun", onto: "plate");
        player.Drag("patty", onto: "plate");
    }

    /// <summary>Tops both pizzas, then lifts each aside to look under it, and tops the one found there.</summary>
    [Walkthrough(Pizzas)]
    public static void LookUnderTheFinishedPizzas(Player player)
    {
        // Of two pizzas in one place, the one on top is the later.
        foreach (var kind in Kinds) Top(player, player.FindAll($"{kind} pizza")[^1], kind);
        player.Snap();
        foreach (var kind in Kinds)
        {
            var upper = player.FindAll($"{kind} pizza")[^1];
            var place = player.Where(upper);
            player.DragBy(upper, Aside);
            player.Wait(0.3f);
            var under = player.FindAll($"{kind} pizza").FirstOrDefault(pizza => Vec2.Distance(player.Where(pizza), place) < 5);
            if (under is null) continue;
            Top(player, under, kind);
            return;
        }
    }

    public static void Top(Player player, Node pizza, string kind)
    {
        for (var topping = 0; topping < ToppingsEach; topping++)
        {
            player.Drag($"{kind} bowl", onto: pizza);
            player.Wait(0.6f);
        }
    }
}
