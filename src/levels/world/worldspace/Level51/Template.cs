/*
 * Builds the dunk tank and wires two choice cards, ball and hammer, to the script. A card's click
 * merely records the choice; the script starts the matching clip when the current pass of the
 * waiting loop ends. The clips live in Cartoons and find the nodes made here by name, and they
 * share its positions, so names and places must agree between the two. A bonus button leads to a
 * further ending in which clown and boy trade places, played by two extra figures that start
 * hidden.
 */
namespace OrlaMedia.Level51;

/// <summary>Shaking the ground only spills the dunk tank. The little target on the plank's arm is what drops the seat.</summary>
[Template("LevelDataNew/Level51")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// Each character is used twice, for the figure seen first and for its double in the bonus
    /// ending.
    /// </summary>
    static readonly Character Clown = Cast.Clown.Feeling(Face.Happy);
    static readonly Character Boy = Cast.Boy.Skin(Palette.SkinDark);

    protected override void Build(Stage stage)
    {
        stage.Ask("Shake the clown\noff his plank!",
            tip: "Shaking only spills the water. The red target works the plank: pick the ball.");
        stage.HasPlayMore();
        stage.Backdrop("places/fairground no-stall");

        stage.Image("puddle", (150, -272)).Hidden();
        var tank = stage.Image("dunk-tank", (150, -150), 0.85f, name: "tank").InFront(2);
        stage.Image("target", Cartoons.TargetSpot + (25, 0), 0.9f).Flipped();
        // Hinged close to one end, because the clips turn it by -80 and the seat has to drop away
        // from under the sitter.
        stage.Image("plank", Cartoons.Seat + (0, -12), 0.9f).Flipped().HingedAt((0.95f, 0.5f));
        var clown = stage.Figure("clown", Clown, Cartoons.Seat, 0.55f);
        // The doubles wait hidden in each other's places, the boy on the seat and the clown at the
        // throwing spot. The Swapped clip shows them as it hides the first pair.
        var sitter = stage.Figure("boy on seat", Boy, Cartoons.Seat, 0.5f);
        sitter.Node.Hide();
        stage.Figure("wet clown", Clown, Cartoons.Thrower, 0.78f).Node.Hide();
        stage.Image("effects/splash", (150, -110), 1.3f, name: "splash").InFront(5).Hidden();

        var boy = stage.Figure("boy", Boy, Cartoons.Thrower, 0.7f);
        stage.Image("things/ball", Cartoons.BallAtRest, 0.5f, name: "ball");
        stage.Image("things/hammer", (-300, -200), 0.7f, name: "hammer").Tilted(-20);
        stage.Decoy(clown.Node, clown, "Can't touch me!\nNya-nya!");
        stage.Decoy(tank, boy, "It's bolted down.");

        var endIcon = stage.Group("end icon", (0, 130)).InFront(30).Hidden();
        // The list starts empty because the cards need the script's own methods as their click
        // handlers, so they are made after it and added below. The script hides and shows its
        // choices through that list.
        var script = stage.Script(new GamePlay
        {
            skeletonAnimationlevel1 = stage.Skeleton(Cartoons.Waiting, Cartoons.Dunked, Cartoons.Quake, Cartoons.Swapped),
            failIcon = endIcon,
            spriteFalse = stage.In(endIcon).Image("ui/mark-cross", name: "cross"),
            spriteKhoc = stage.In(endIcon).Image("effects/crying-face", name: "crying face"),
            listClickObject = [],
            ChooseMoreChoice = stage.Group("bonus choice"),
        });
        script.listClickObject.AddRange(
            stage.ChoiceCard("Ball", "things/ball", (-112, -372), script.OnChooseTarget).Node,
            stage.ChoiceCard("Hammer", "things/hammer", (112, -372), script.OnChooseDongdat).Node);

        script.ChooseMoreChoice.WhenShown(() => stage.Say(clown, "Now it's MY turn to throw!", Moves.Wave, seconds: 4));
        // Unlike the cards, this plays its branch at once, without waiting for a pass to end.
        stage.In(script.ChooseMoreChoice).Button("Swap seats", (0, -372), width: 280, onClick: script.OnDonePlayChooseGirl);
    }
}
