/*
 * Wires a telescope that pours planets when the phone is tilted to the left. BoxCircle clones the
 * hidden circle into the planets node, three at each pour, and each clone's Planet picks its
 * picture and its place from its sibling index. The template never counts pours itself: it watches
 * how many children that node has, while BoxCircle declares the win at the third pour.
 */
namespace Level13;

/// <summary>The astronomer last saw the planets in her telescope, and that is where they still are.</summary>
[Template("LevelData/Level13")]
sealed class Template : ScreenTemplate
{
    const float Raised = -24, Tipped = 22;

    protected override void Build(Stage stage)
    {
        stage.Ask("The planets are gone!\nPut them back in the sky",
            tip: "They are stuck in the telescope. Press Left three times to pour them out.");
        stage.Backdrop("observatory");
        var scientist = Cast.Doctor.Without("stethoscope").Wearing("glasses").Feeling(Face.Worried);
        var astronomer = stage.Figure("astronomer", scientist, (232, -410), 0.8f);
        stage.Decoy(astronomer.Node, astronomer, "I last saw them in my telescope.");
        var cat = stage.Figure("cat", Cast.Cat.Fur(Palette.Metal).Feeling(Face.Sly), (-255, -410), 0.6f);
        NoPlanet(cat.Node, "No, she only looks guilty.");
        NoPlanet(stage.Image("things/ball", (-140, -375), 0.7f), "Round, but not a planet.");

        stage.Image("tripod", (5, -265));
        var telescope = stage.Image("telescope", (-15, -125), 1.1f).Tilted(Raised);
        // Keep this node empty but for the clones. Another child would shift every sibling index,
        // and with it the pictures and places, and would upset the counts awaited below.
        var planets = stage.Framed("planets");
        telescope.Add(new BoxCircle
        {
            circle = stage.In(telescope).Image("planet", (-160, 0), 1.35f).With(new Planet()).Hidden(),
            gameLv13 = planets,
        });
        stage.Script(new GamePlay());

        telescope.OnClick(() => stage.Say(astronomer, "It rattles. And it never used to be lumpy.", Moves.Shrug));
        // This pair only swings the picture; the pouring is decided in BoxCircle, from the same
        // tilt.
        telescope.When(() => Phone.Is(EnumAccention.TiltLeft), () => telescope.TurnTo(Tipped, 0.15f));
        telescope.When(() => !Phone.Is(EnumAccention.TiltLeft), () => telescope.TurnTo(Raised, 0.3f));
        telescope.When(() => Phone.Is(EnumAccention.TiltRight), () => stage.Say(astronomer, "They won't fit through this end!"));
        telescope.When(() => Phone.IsShaken, () =>
        {
            telescope.Wobble();
            stage.Say(astronomer, "Something rattled!\nCan we tip it out?", Moves.Shock);
        });
        // The counts are multiples of BoxCircle's three circles a pour, and 9 is its third and
        // last. One pour adds its three within a single update, so an exact match isn't stepped
        // over.
        Poured(3, "There's more in there. Again!");
        Poured(6, "Six! Once more!");
        Poured(9, "Nine? One is\na stowaway!");
        stage.WhenWon(() =>
        {
            telescope.ShowVariant("empty");
            astronomer.Play(Moves.Cheer);
            cat.Play(Moves.Love);
        });

        // Two click handlers are chained on the thing: the first gives the wrong verdict, the
        // second has the astronomer explain it.
        void NoPlanet(Node thing, string remark) =>
            thing.OnClick(thing.Add(new Others()).CheckWrong).OnClick(() => stage.Say(astronomer, remark, Moves.ShakeHead));

        void Poured(int count, string remark) => planets.When(() => planets.Children.Count == count, () =>
        {
            Sound.instance.Play(Sfx.Boing);
            stage.Say(astronomer.Feel(Face.Happy), remark, seconds: 4);
        });
    }
}
