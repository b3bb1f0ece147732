/*
 * Builds a scene in which toppings are dragged from bowls onto pizzas. Pressing a bowl makes
 * ImgIngredient clone the hidden spoonful and hand it to the bowl's MoveObjectt; when the clone
 * touches a Pizza with the same id, that pizza shows its next topping. Once the last one has
 * popped in, the pizza becomes movable and the count shared through NewGamePlay drops, with the
 * win at zero.
 */
namespace Level58;

/// <summary>
/// Three tickets hang on the rail and two pizzas sit on the counter. Under one of them, chosen afresh each time, lies the third:
/// it shows once the finished pizza on top is moved.
/// </summary>
[Template("LevelData/Level58_b")]
sealed class PizzaTemplate : ScreenTemplate
{
    const int Orders = 3;
    static readonly string[] Kinds = ["mushroom", "pepperoni"];
    static readonly Vec2[] PizzaAt = [(-150, -30), (150, -30)];
    static readonly Vec2[] BowlAt = [(-230, -350), (-30, -350)];
    static readonly Vec2[] ToppingAt = [(-40, 40), (45, 10), (-20, -45)];

    protected override void Build(Stage stage)
    {
        stage.Ask("Top every pizza\nthat was ordered",
            tip: "Three tickets, but only two pizzas? Finish one and drag it aside: another hides underneath one of them.");
        stage.Backdrop("places/shop no-furniture");
        for (var i = 0; i < Orders; i++) stage.Image("ticket", (-120 + i * 120, 290), 0.8f, name: "ticket").Tilted(6 - 6 * i);
        var chef = stage.Figure("chef", Cast.Chef, (255, -445), 0.68f);

        stage.Image("counter", (0, -45), name: "worktop");
        var counter = stage.Group("counter");
        // The count is 3 although the loop below makes two pizzas, because NewGamePlay clones one
        // of them when it begins. It picks from rects, so the loop must have filled that list by
        // then.
        var game = stage.Script(new NewGamePlay { rects = [], prr = counter, count = Orders });
        var bowls = stage.In(stage.Group("bowls"));
        for (var kind = 0; kind < Kinds.Length; kind++)
        {
            var pizza = stage.In(counter).Image("pizza", PizzaAt[kind], name: $"{Kinds[kind]} pizza").Trigger(0.8f);
            var onPizza = stage.In(pizza);
            onPizza.Image($"topping {Kinds[kind]}", (70, 70), 0.6f, name: "flag");
            var toppings = ToppingAt.Select(at => onPizza.Image($"topping {Kinds[kind]}", at, name: "topping").Hidden()).ToList();
            pizza.Add(new Pizza { children = toppings, id = kind, newGame = game });
            // Stays disabled until Pizza enables it after the last topping, so an unfinished pizza
            // cannot be dragged.
            pizza.Add(new MoveObjectt { isCheckBound = true }).Enabled = false;
            game.rects.Add(pizza);

            var spoonful = bowls.Image($"topping {Kinds[kind]}", BowlAt[kind], name: $"{Kinds[kind]} spoonful").Hidden().InFront(10);
            // The collider is off on this pattern; ImgIngredient enables it on each clone.
            spoonful.Add(new BoxCollider { Size = spoonful.Size * 0.6f, Enabled = false }).TouchesOnly(counter);
            var bowl = bowls.Image($"bowl {Kinds[kind]}", BowlAt[kind], name: $"{Kinds[kind]} bowl");
            bowl.Add(new ImgIngredient { objNeedClone = spoonful, id = kind });
            bowl.Add(new MoveObjectt());
        }

        stage.Decoy(chef.Node, chef, "Three tickets on the rail. Busy night!");
        stage.WhenWon(() =>
        {
            stage.Burst(chef.Node, "effects/heart");
            stage.Say(chef.Feel(Face.Happy).Play(Moves.Cheer), "All three out on time!");
        });
    }
}
