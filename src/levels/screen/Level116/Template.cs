/*
 * Builds a panel of numbered buttons, one of which carries the winning tag. A click goes to
 * GamePlay.ClickButton, which compares the tag and reports a win or a mistake; this class then
 * adds the cat's remark after a mistake, or opens the lift after a win.
 */
namespace Level116;

/// <summary>A stray cat in a block of flats. Her own button is the one with her paw prints on it.</summary>
[Template("LevelData/Level116")]
sealed class Template : ScreenTemplate
{
    const int Floors = 6;
    /// <summary>
    /// HerFloor and FishShop must lie between 1 and Floors and differ. Without a button for
    /// HerFloor none would be tagged, and the level could not be won.
    /// </summary>
    const int HerFloor = 2;
    const float ButtonScale = 1;
    static readonly Vec2 PanelAt = (215, -40);
    static readonly Vec2 FirstButton = (170, -150);
    static readonly Vec2 ButtonGap = (90, 105);
    static readonly Vec2 IndicatorAt = (-110, 292);
    static readonly Vec2 PosterAt = (-210, 120);
    const int FishShop = 6;
    /// <summary>
    /// Has to equal the constant of the same name in GamePlay, which decides the win by comparing
    /// this text.
    /// </summary>
    const string Winner = "ObjWiner";
    const string ShooedAway = "Hiss! The fishmonger shoos me out of there.";
    static readonly Color Lit = Color.Hex(0xffd23f);

    static readonly string[] Refusals =
    [
        "Mrr? That's not my floor.",
        "Hiss! The dog lives there.",
        "No fish smell there. Try again.",
    ];

    const string Tip = "She presses her own button every day. Look for the button with paw prints on it.";

    protected override void Build(Stage stage)
    {
        stage.Ask("Kitty loves fish.\nWhich floor does she live on?", tip: Tip);
        var game = stage.Script(new GamePlay { winText = "Home, sweet home!", tipText = Tip });
        var lift = stage.Backdrop("lift");
        var indicator = stage.Text("?", IndicatorAt, 44, Lit, name: "indicator");
        var poster = stage.Image("poster", PosterAt, 0.9f, name: "poster");
        stage.In(poster).Text($"{FishShop}", (0, -58), 40, Palette.Ink, name: "fish shop floor");
        var cat = stage.Figure("cat", Cast.Cat.Feeling(Face.Sad), (-130, -400), 1.05f);
        stage.Decoy(cat.Node, remark: "Meow! My paws are tired.");

        stage.Image("panel", PanelAt);
        // Declared outside the loop so that the buttons share one count and the refusals go on in
        // turn whichever button is pressed.
        var refusals = 0;
        for (var floor = 1; floor <= Floors; floor++)
        {
            // Two buttons to a row, counted from zero: floor 1 gives (0, 0), floor 2 gives (1, 0)
            // and floor 6 gives (1, 2), which the next line places at (260, 60).
            var (column, row) = ((floor - 1) % 2, (floor - 1) / 2);
            var at = FirstButton + (column * ButtonGap.X, row * ButtonGap.Y);
            // A new variable on each pass, so each click handler keeps its own button. The loop's
            // floor is a single variable shared by all passes and must not be read inside the
            // handlers.
            var button = stage.Image("button", at, ButtonScale, name: $"floor {floor}");
            // Under the number, which stays readable.
            if (floor == HerFloor) stage.In(button.Tagged(Winner)).Image("paws", (2, 0), 1.05f);
            stage.In(button).Text($"{floor}", (0, 2), 40, Palette.Ink, name: $"number {floor}");
            // The remainder wraps the count round the three lines, so the fourth refusal repeats
            // the first. The fish shop has its own answer and does not advance the count.
            var remark = floor == FishShop ? () => ShooedAway : (Func<string>)(() => Refusals[refusals++ % Refusals.Length]);
            button.OnClick(() =>
            {
                game.ClickButton(button);
                // The tag is tested again because ClickButton returns nothing; the remark belongs
                // to wrong floors only.
                if (button.Tag != Winner) stage.Say(cat, remark(), Moves.ShakeHead);
            });
        }
        stage.Decoy(poster, cat, "The fish shop! Yum... but that's not home.");

        stage.WhenWon(() =>
        {
            indicator.Text = $"{HerFloor}";
            lift.Node.ShowVariant("open");
            Sound.instance.Play(Sfx.Reveal);
            stage.Burst(cat.Feel(Face.Happy).Play(Moves.Cheer).Node, "effects/heart");
            stage.Say(cat, "Purr-fect. My basket!", seconds: 4);
        });
    }
}
