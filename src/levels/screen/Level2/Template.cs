/*
 * Builds a screen where the cactus is the right answer and the rabbit, mouse and magician are
 * wrong ones. Every pick goes through CheckIfWin, which judges by the node's tag alone. A right
 * pick shows the circle, draws the line and then wins; a wrong one is marked and answered with a
 * denial.
 */
namespace Level2;

/// <summary>The shadow has long ears and a round tail. It also has prickles.</summary>
[Template("LevelData/Level2")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 ShadowAt = (20, 130);

    protected override void Build(Stage stage)
    {
        stage.Ask("Whose shadow is that?", tip: "Rabbits have no prickles. Click the cactus.");
        stage.Backdrop("places/stage");
        stage.Image("screen", ShadowAt + (0, 10));
        stage.Image(stage.Art("cactus no-pot").Silhouette(Palette.InkSoft), ShadowAt - (0, 28), 1.6f, "big shadow");

        var magician = stage.Figure("magician", Cast.Magician.Feeling(Face.Thinking), (-245, -300), 0.85f);
        stage.Image("stool", (255, -275));
        // CheckIfWin looks for exactly this tag, so without it the cactus would count as a wrong
        // pick.
        var cactus = stage.Image("cactus", (255, -145), 0.72f).Tagged("ObjWiner");
        var rabbit = stage.Figure("rabbit", Cast.Rabbit, (-70, -395), 0.8f);
        var mouse = stage.Figure("mouse", Cast.Mouse, (110, -395), 0.7f);

        // The radius is half of 320, which rounds the card into a full circle. The line starts at
        // (100, -118) from its centre, about 155 away, so it leaves from the rim.
        var circle = Ui.Card(stage.Here, "circle", ShadowAt, (320, 320), radius: 160);
        (circle.Filled, circle.OutlineWidth, circle.OutlineColor) = (false, 10, Palette.Red);
        var line = stage.Group("line").InFront().With(new Line { Color = Palette.Red, Width = 10 });
        var game = stage.Script(new GamePlay
        {
            circleIndicator = circle.Node.Hidden().WhenShown(() => Sound.instance.Play(Sfx.Discovery)),
            lineDrawer = line.Add(new DrawLineSegment
            {
                startPosition = stage.Group("from", ShadowAt + (100, -118)),
                endPosition = stage.Group("to", (222, -122)),
                drawTime = 0.5f,
            }),
        });

        cactus.OnClick(() => game.CheckIfWin(cactus));
        Suspect(rabbit, "Do I look prickly to you?");
        Suspect(mouse, "With these ears?");
        Suspect(magician, "I only pull them out of hats.");
        stage.WhenWon(() =>
        {
            rabbit.Play(Moves.Laugh);
            mouse.Play(Moves.Laugh);
            stage.Say(magician.Feel(Face.Worried), "So that is what I pulled out of my hat. Ouch!", Moves.Shock, seconds: 4);
        });

        // Suspects must stay untagged, or their click would win.
        void Suspect(Figure who, string denial) => who.Node.OnClick(() =>
        {
            game.CheckIfWin(who.Node);
            stage.Say(who, denial, Moves.Shrug);
        });
    }
}
