/*
 * Builds a level in which a dragged cow rubs away a haystack to uncover a knitting grandmother.
 * The scene behind the hay is laid out first, then the hay, the farmer and the cow. The rub made
 * from the hay and the cow goes to GamePlay, which hides the hay and wins as soon as the rubbing
 * is complete. The win handler then swaps the cows and lets gran complain.
 */
namespace OrlaMedia.Level25;

/// <summary>The quickest way through a haystack is a hungry cow. The needle turns out to be in use.</summary>
[Template("LevelDataNew/Level25")]
sealed class Template : WorldTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Find the needle\nin the haystack",
            tip: "The cow is hungry. Drag her to and fro until she has eaten all the hay.");
        stage.Backdrop("places/farm no-hay no-windmill no-barn");
        stage.Image("stool", (190, -200));
        var gran = stage.Figure("gran", Cast.Grandmother.Feeling(Face.Happy), (190, -250)).Play(Moves.Sit);
        stage.Image("scarf", (5, -215));
        var knitting = stage.Image("knitting", (192, -125));
        stage.In(knitting).Animator(new Clip("knit").Lasting(0.5f).Swing("", -7, 7).Looped());
        // Made after gran, the stool, the scarf and the knitting, all of which it has to cover.
        var hay = stage.Image("haystack", (112, -50));

        // Gran's granddaughter runs the farm now.
        var farmer = stage.Figure("farmer", Cast.Woman.Wearing("hair:ponytail", "top:overalls", "hat:cap", "freckles")
            .Hair(Palette.OrangeShade).Top(Palette.Blue).Hat(Palette.Green).Feeling(Face.Thinking), (-235, -225), 0.85f);
        stage.Decoy(hay, farmer, "By hand? That would take all year!");
        stage.Decoy(farmer.Node, farmer, "No time for this.\nThe cow needs feeding!");
        stage.Image("magnet", (210, -370)).Tilted(25).Carried()
            .Useless(() => stage.Say(farmer, "Nothing. It must be a wooden needle.", Moves.Shrug));

        var cow = stage.Figure("cow", Cast.Cow.Feeling(Face.Sad), (-170, -435), 0.65f);
        var fullCow = stage.Figure("full cow", Cast.Cow.Feeling(Face.Dizzy), (-70, -335), 0.85f);
        // Waits hidden until the win; the wider horizontal scale makes her look stuffed.
        fullCow.Node.Hidden().Scale = (1.35f, 1);
        var eater = cow.Node.Carried();
        // A pair of opposite watchers, so that the cow chews while she is held and stops when she
        // is let go.
        stage.Root.When(() => eater.IsSelected, () => cow.Play(Moves.Eat));
        stage.Root.When(() => !eater.IsSelected, () => cow.Play(Moves.Idle));
        // The hay serves twice: as the surface that is rubbed and as the door, so the scraps left
        // at the end vanish with it.
        stage.Script(new GamePlay { scratchObj = stage.Rub(hay, eater, brush: 78), door = hay });

        stage.WhenWon(() =>
        {
            cow.Node.Hide();
            fullCow.Node.Show();
            farmer.React(Moves.Shock);
            stage.Say(gran.Feel(Face.Angry), "Can't a granny\nknit in peace?", seconds: 4);
        });
    }
}
