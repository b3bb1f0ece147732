namespace Level157;

/// <summary>
/// Ginger has fallen asleep on the warm washing machine and will not budge for toys or calls. Shake the phone: the machine
/// goes into its spin and she leaps.
/// </summary>
[Template("LevelData/Level157")]
sealed class Template : ScreenTemplate
{
    const string Tip = "Shake the phone (hold Space): the washing machine starts its spin and Ginger leaps off.";

    /// <summary>In units of gravity: well above any tilt, well below a shake.</summary>
    const float ShakeStrength = 3;

    static readonly Vec2 MachineAt = (40, -250), CatSits = (40, -105), BoyStands = (-215, -420), YarnAt = (-90, -400);

    /// <summary>Its plank is where her leap puts her paws.</summary>
    static readonly Vec2 ShelfAt = (40, -55);

    protected override void Build(Stage stage)
    {
        stage.Ask("Make the lazy\ncat jump!", Tip);
        stage.Backdrop("laundry");
        var machine = stage.Image("washing-machine", MachineAt, name: "washing machine");
        stage.Image("wall-shelf", ShelfAt, name: "shelf");
        var cat = stage.Figure("Ginger", Cast.Cat.Feeling(Face.Asleep), CatSits, 0.7f).Play(Moves.Sleep);
        cat.Node.Add(new LevelEndedDisplay());
        cat.Node.Add(new Cat { triggerMignitude = ShakeStrength });
        var tom = stage.Figure("Tom", Cast.Boy, BoyStands, 0.75f);

        stage.Decoy(cat.Node, tom, "Ginger! Off! ...She is fast asleep.");
        stage.Decoy(stage.Image("yarn", YarnAt, name: "yarn"), tom, "Not even the yarn wakes her!");
        stage.Decoy(machine, tom, "The wash is nearly done. Just the spin to go.");

        cat.Node.When(() => Phone.IsShaken, () => machine.PunchPosition((12, 0), 0.6f));
        stage.WhenWon(() =>
        {
            cat.Feel(Face.Shocked).Play(Moves.Jump);
            stage.Say(tom.Play(Moves.Laugh), "That's one way to wake a cat!");
        });
    }
}
