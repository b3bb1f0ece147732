/*
 * Build sets up the puzzle: the props, the GO button, the remarks and the reactions to a win or a
 * loss. The Mouse component is handed the trap and the LevelEndedDisplay, and pressing GO sends it
 * towards the cheese.
 */
namespace Level105;

/// <summary>
/// A cheese-shop mouse that is far too clever for a trap lying in its way: it simply runs round it. The trap has to be
/// carried to the mouse while it runs.
/// </summary>
[Template("LevelData/Level105")]
sealed class Template : ScreenTemplate
{
    const float FloorY = -330;
    /// <summary>
    /// Mouse and cheese stand 245 units either side of the centre, so the trap at x = 0 starts
    /// halfway between them, 10 units lower.
    /// </summary>
    static readonly Vec2 MouseAt = (-245, FloorY), CheeseAt = (245, FloorY), TrapAt = (0, FloorY - 10);

    protected override void Build(Stage stage)
    {
        stage.Ask("The trap is set.\nPress GO and catch the mouse!",
            tip: "It runs round a trap that lies still. Press GO, then drag the trap onto the mouse while it runs.");
        stage.Backdrop("places/shop");
        var ended = stage.Root.Add(new LevelEndedDisplay());
        var grocer = stage.Figure("grocer", Cast.Shopkeeper.Feeling(Face.Worried), (-150, -190), 0.9f);

        var cheese = stage.Image("food/cheese", CheeseAt, 1.1f, name: "cheese");
        var trap = stage.Image("trap", TrapAt, name: "trap").Draggable().Trigger(0.8f);
        var mouse = stage.Image("animals/mouse", MouseAt, 0.55f, name: "mouse");
        mouse.Flipped();
        mouse.Trigger(0.7f, trap).Add(new Mouse { _trapRectransform = trap, _levelEnded = ended });

        // The handler below captures this variable, so it needs a value before Button returns; by
        // the time of a click it holds the button.
        Node go = null!;
        go = stage.Button("GO!", (170, -100), () =>
        {
            go.Hide();
            mouse.Require<Mouse>().MoveTo(cheese);
        }, Palette.Green, 180);
        stage.Decoy(cheese, grocer, "My best cheese! Don't let it get there.");
        stage.Decoy(mouse, grocer, "Too quick to grab by hand!");

        stage.WhenLost(() =>
        {
            stage.Burst(cheese, "effects/star");
            stage.Say(mouse, "Nice try. Traps don't move by themselves!");
        });
        stage.WhenWon(() =>
        {
            stage.Burst(mouse, "effects/star");
            stage.Say(grocer.Feel(Face.Happy).Play(Moves.Cheer), "Caught! Now off you go, outside.");
        });
    }
}
