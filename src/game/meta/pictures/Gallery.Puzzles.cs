/*
 * Lists the puzzle's pictures and arranges the scene of each. Collectible.Paint crops the
 * backdrop, calls the entry's method with a fresh Tableau and then lays the title plate on top.
 * Each call on the Tableau adds a node in front of the earlier ones, so the order of lines in a
 * scene is its depth, and reordering them changes what covers what. Positions run from the middle
 * of a 630 by 840 sheet, so x stays within 315 and y within 420 of zero.
 */
using static Trickbox.Game.Palette;

namespace Trickbox.Game;

/// <summary>The pictures to collect. The puzzle's, in this file, keep their joke under their two important pieces.</summary>
static partial class Gallery
{
    /// <summary>
    /// The position in this list is the picture's id in the resource paths and for the page in the
    /// album, so moving an entry changes which picture a saved id stands for. The colour also tints
    /// the picture's pieces.
    /// </summary>
    public static IReadOnlyList<Collectible> Puzzles { get; } =
    [
        new("The Cat's Day Off", "kitchen", Blue, CatsDayOff),
        new("That's Not My Egg", "farm", Orange, NotMyEgg),
        new("Hat Trick", "stage", Violet, HatTrick),
        new("Five More Minutes", "bathroom", Pink, BathTime),
        new("Finders Keepers", "beach", Green, FindersKeepers),
        new("Slow and Steady", "park", Red, SlowAndSteady),
        new("Counting People", "bedroom", Yellow, CountingPeople),
        new("The Catquarium", "underwater", Orange, Catquarium),
        new("The Case of the Missing Nose", "snow", Violet, MissingNose),
    ];

    /// <summary>
    /// Shared by scenes in both halves of this class.
    /// </summary>
    static Clip Aghast => Moves.HandsUp.Feeling(Face.Shocked);

    /// <summary>
    /// The table is placed before the mouse and the cheese, and the shelf before the cat, so that
    /// each thing shows in front of what it rests on. The cat's feet are 16 units above the shelf's
    /// centre.
    /// </summary>
    static void CatsDayOff(Tableau set)
    {
        set.Actor(Cast.Chef, (185, -290), 1.1f, Aghast).Mirror();
        set.Floating("effects/exclamation-mark", (80, 230), 0.8f, 12);
        set.Prop("things/table", (-100, -272));
        set.Actor(Cast.Mouse, (-185, -215), 0.72f, Moves.Cheer);
        set.Prop("food/cheese", (-65, -160));
        var king = set.Aloft(Cast.Mouse.Fur(Paper), (30, -218), 0.6f, Moves.Eat);
        set.OnHead(king, "things/crown", (0, 128), 0.8f);
        set.Prop("things/shelf", (-120, 96));
        set.Aloft(Cast.Cat, (-130, 112), 0.8f, Moves.Sleep);
    }

    /// <summary>
    /// The nest comes after the baby and overlaps it, which seats the dinosaur inside. The shell
    /// cap hangs from the head joint, so it follows the head without a position of its own in the
    /// scene.
    /// </summary>
    static void NotMyEgg(Tableau set)
    {
        set.Actor(Cast.Farmer, (205, -190), 0.95f, Moves.Think).Mirror();
        set.Floating("effects/question-mark", (110, 260), 0.8f, 10);
        var baby = set.Aloft(Cast.Dinosaur, (-80, -272), 0.72f, Moves.Love).Mirror();
        set.OnHead(baby, "pictures/shell-cap", (6, 128), 0.9f, 14);
        set.Prop("pictures/nest", (-72, -254), 0.75f);
        set.Actor(Cast.Hen, (-245, -290), 0.75f, Moves.Shiver.Feeling(Face.Shocked));
        set.Floating("effects/heart", (-170, 20), 0.5f, 15);
        set.Actor(Cast.Chick, (110, -320), 0.55f, Moves.Cheer);
        set.Actor(Cast.Chick, (200, -300), 0.45f, Moves.Laugh);
    }

    static void HatTrick(Tableau set)
    {
        set.Prop("things/circus-drum", (-150, -215));
        set.Actor(Cast.Rabbit, (-150, -140), 1.05f, Moves.Wave).Hold("pictures/wand", 0.8f, grip: (0, -60));
        // The hat is built in two parts with the magician between them: the opening behind him,
        // the hat itself in front. Both parts share x 190 and scale 0.72, so they must be moved or
        // resized together.
        set.Prop("pictures/hat-opening", (190, -228), 0.72f);
        set.Aloft(Cast.Magician.Wearing("hat:none"), (190, -340), 0.59f, Moves.Dizzy.Bend("leg-left", 0).Feeling(Face.Shocked));
        set.Prop("pictures/top-hat", (190, -286), 0.72f);
        set.Aloft(Cast.Bird.Fur(White), (150, 170), 0.6f, Moves.Fly).Feel(Face.Laughing);
        // A floating prop takes its phase from x / 300, so these four bob out of step: 20 gives
        // about 0.07 and 235 about 0.78.
        foreach (var at in new Vec2[] { (20, 90), (235, 40), (-30, 210), (60, 270) }) set.Floating("effects/sparkle", at, 0.7f);
    }

    /// <summary>
    /// The tub is drawn over the elephant, which puts him in the bath, and the duck after the tub,
    /// which keeps it in front.
    /// </summary>
    static void BathTime(Tableau set)
    {
        set.Aloft(Cast.Elephant, (-95, -235), 1.15f, Moves.Wave.Feeling(Face.Laughing));
        set.Floating("pictures/spray", (120, 112));
        set.Prop("pictures/tub", (-90, -225));
        set.Aloft(Cast.Duck.Fur(Yellow), (-175, -30), 0.42f, Moves.Laugh);
        // The arm is held at 30 while the forearm swings just between 100 and 106, a slight
        // tremble that loops every second.
        var sheltering = new Clip("shelter").Lasting(1).Looped().Bend("arm-right", 30).Swing("forearm-right", 100, 106);
        set.Actor(Cast.Grandfather.Feeling(Face.Angry), (235, -325), 0.88f, sheltering).Mirror()
            .Hold("pictures/umbrella", 1.25f, grip: (38, -130));
    }

    static void FindersKeepers(Tableau set)
    {
        set.Actor(Cast.Pirate, (205, -250), 1.05f, Moves.Angry).Mirror();
        set.Prop("pictures/dig", (-225, -190));
        // Lid, monkey and chest go in from back to front at the same x of -25, so the monkey
        // appears to rise out of the open chest.
        set.Prop("pictures/chest-lid", (-25, -135));
        set.OnHead(set.Aloft(Cast.Monkey, (-25, -235), 0.85f, Moves.Laugh), "things/crown", (6, 132), 0.95f, -10);
        set.Prop("pictures/chest", (-25, -262));
        set.Aloft(Cast.Bird.Fur(Red), (-110, 120), 0.65f, Moves.Fly).Feel(Face.Sly);
        // The key is not attached to the bird. It is set 10 to the right of the bird's feet and 15
        // below them, so moving one means moving the other.
        set.Floating("things/key", (-100, 105), 0.6f, -20);
    }

    static void SlowAndSteady(Tableau set)
    {
        set.Prop("pictures/finish", (0, 60));
        // Written after the banner's prop, since the letters have to lie on top of it.
        set.Write("FINISH", (0, 231), 52, Ink);
        set.Actor(Cast.Rabbit, (-175, -85), 0.8f, Aghast);
        set.Actor(Cast.Bear, (170, -90), 0.7f, Moves.Laugh);
        // Board and turtle share one group, so they shake together. The sideways bob of 7 repeats
        // every 0.5, against a default period of 2.6. The group keeps its place in the depth
        // order: in front of the bear, behind the fox.
        var racer = set.Drifting((7, 0), period: 0.5f);
        racer.Prop("pictures/rocket-board", (-100, -255));
        racer.Aloft(Cast.Turtle, (-50, -222), 0.95f).Feel(Face.Sly);
        set.Actor(Cast.Fox, (215, -310), 0.8f, Moves.Cheer).Mirror();
        set.Floating("effects/exclamation-mark", (-60, 90), 0.7f, -14);
    }

    /// <summary>
    /// Two layered sets: the dream with its fence and three small runners at 0.42, and below it the
    /// bed, the sheep and the quilt. The quilt must follow the sheep to cover it.
    /// </summary>
    static void CountingPeople(Tableau set)
    {
        set.Prop("pictures/dream", (20, 190));
        set.Prop("pictures/fence", (30, 130));
        set.Aloft(Cast.Grandmother, (30, 165), 0.42f, Moves.Run.Feeling(Face.Laughing));
        set.Aloft(Cast.King, (-135, 105), 0.42f, Moves.Run);
        set.Aloft(Cast.Police, (185, 110), 0.42f, Moves.Cheer);
        set.Prop("pictures/bed", (-50, -205));
        set.OnHead(set.Aloft(Cast.Sheep, (-40, -268), 1, Moves.Sleep).Mirror(), "pictures/nightcap", (22, 112), 0.9f);
        set.Prop("pictures/quilt", (-40, -252));
        set.Floating("effects/zzz", (60, -70), 0.6f);
    }

    static void Catquarium(Tableau set)
    {
        // Dome, cat and hull are in one group so that the cat never slips out of the submarine as
        // it drifts; the hull comes last to hide the cat's lower part.
        var boat = set.Drifting((0, 7));
        boat.Prop("pictures/submarine-dome", (-70, -125));
        boat.Aloft(Cast.Cat, (-70, -238), 0.82f, Moves.Love);
        boat.Prop("pictures/submarine", (-80, -205));
        set.Aloft(Cast.Fish, (200, -60), 0.85f, Moves.Laugh).Mirror();
        set.Aloft(Cast.Fish.Fur(Pink), (225, -240), 0.55f, Moves.Wave).Mirror();
        set.Aloft(Cast.Fish.Fur(Violet), (-190, 110), 0.7f, Moves.Think);
        set.Aloft(Cast.Fish.Fur(Yellow), (-30, 90), 0.45f, Moves.Laugh).Mirror();
        set.Drifting((10, 5), period: 4).Aloft(Cast.Turtle, (140, 210), 0.85f, Moves.Walk).Mirror();
    }

    static void MissingNose(Tableau set)
    {
        set.Prop("pictures/snowman", (10, 40));
        set.Floating("effects/question-mark", (130, 250), 0.7f, -12);
        // The scale is set on the held glass, not on the detective: the negative x mirrors it and
        // both axes keep the size 0.45.
        set.Actor(Cast.Detective, (-205, -290), 1.05f, Moves.Point.Feeling(Face.Thinking))
            .Hold("things/magnifier", grip: (110, -110)).Scale = (-0.45f, 0.45f);
        set.Actor(Cast.Rabbit.Fur(SkinTan), (185, -215), 0.66f, Moves.Eat.Feeling(Face.Sly));
        // A separate prop, 40 to the left of the rabbit's feet and 66 above them, and not held by
        // it, so it bobs on its own.
        set.Floating("food/carrot", (145, -149), 0.73f, 20);
    }
}
