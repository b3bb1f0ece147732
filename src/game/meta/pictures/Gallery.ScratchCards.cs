/*
 * Lists the scratch cards' pictures, with the sample for the guide, and arranges their scenes.
 * Each entry carries its arranging method, which Collectible.Paint runs on a blank Tableau. Later
 * calls draw over earlier ones, and things that must move as one are placed in a shared drifting
 * group. The title plate covers a strip from y -402 to -342 and is added last, so nothing
 * important belongs there.
 */
using static Trickbox.Game.Palette;

namespace Trickbox.Game;

// The scratch cards keep their joke in the middle and above it.
static partial class Gallery
{
    public static IReadOnlyList<Collectible> ScratchCards { get; } =
    [
        new("When Pigs Fly", "street", Blue, PigsFly),
        new("The Dog Really Did", "classroom", Green, Homework),
        new("One Lump or Two?", "forest", Pink, TeaParty),
        new("Which One Is the Prince?", "garden", Orange, WhichPrince),
        new("Visitors from Udder Space", "night", Violet, CowSaucer),
    ];

    /// <summary>The guide's own picture, so that it gives none of the five away.</summary>
    public static Collectible Sample { get; } = new("If It Fits", "living-room", Metal, LionInBox);

    /// <summary>
    /// Balloons and pig share a group that bobs 12 units up and down, so the pig stays under its
    /// balloons. The onlookers stand outside it and keep still.
    /// </summary>
    static void PigsFly(Tableau set)
    {
        var flier = set.Drifting((0, 12));
        flier.Prop("pictures/balloons", (-20, 225));
        flier.Aloft(Cast.Pig, (0, -70), 1, Moves.Walk).Feel(Face.Laughing);
        set.Aloft(Cast.Bird, (215, 170), 0.5f, Moves.Fly).Mirror().Feel(Face.Shocked);
        set.Actor(Cast.Police, (-215, -330), 0.8f, Aghast);
        set.Actor(Cast.Clown, (220, -330), 0.8f, Moves.Sulk).Mirror();
        set.Actor(Cast.Girl, (10, -325), 0.72f, Moves.Wave);
    }

    static void Homework(Tableau set)
    {
        set.Write("Homework due\nTODAY!", (0, 205), 46, White);
        set.Actor(Cast.Teacher, (-210, -310), 0.95f, Aghast);
        set.Actor(Cast.Boy, (225, -320), 1.05f, Moves.Point.Feeling(Face.Sly)).Mirror();
        set.Prop("things/desk", (0, -215));
        // The paper hangs from the dog's head joint, so it moves with the head. Its y of -22 sets
        // it below the neck, where hats use about 116 to 122. The dog comes after the desk and so
        // shows in front of it.
        set.OnHead(set.Actor(Cast.Dog.Feeling(Face.Happy), (0, -155), 1.1f), "pictures/homework", (-30, -22), 0.62f, 14);
        set.Prop("pictures/homework", (-60, -305), 0.6f, 70);
        set.Prop("pictures/homework", (60, -305), 0.5f, -50);
    }

    /// <summary>
    /// The table comes after the bear and the grandmother, which seats them behind it, and the cake
    /// after the table. The fox is added later still and stands in front.
    /// </summary>
    static void TeaParty(Tableau set)
    {
        set.OnHead(set.Actor(Cast.Bear, (0, -215), 1.65f, Moves.Love), "things/bonnet", (0, 116), 0.9f, -6);
        set.Actor(Cast.Grandmother, (-225, -310), 0.92f, Moves.Talk).Hold("things/teapot", 0.8f, (-60, 0));
        set.Prop("things/table", (10, -265), 0.95f);
        set.Prop("food/cake", (20, -160), 0.9f);
        set.Actor(Cast.Fox, (220, -330), 0.74f).Feel(Face.Sly);
        set.Aloft(Cast.Bee, (190, 160), 0.5f, Moves.Fly).Mirror().Feel(Face.Angry);
        set.Aloft(Cast.Owl, (-170, 200), 0.55f, Moves.Fly);
    }

    static void WhichPrince(Tableau set)
    {
        set.Actor(Cast.Princess, (0, -215), 1.05f, Moves.Think);
        set.Floating("effects/question-mark", (115, 260), 0.8f, -12);
        (Vec2 Feet, Color Skin, Clip Doing)[] suitors =
        [
            ((-205, -165), Green, Moves.Love), ((205, -165), Lawn, Moves.Cheer),
            ((-165, -325), Lawn, Moves.Wave), ((170, -325), Green, Moves.Love),
        ];
        // Four crowned frogs come from one table of places, skins and clips, so a change to the
        // crown here reaches all four.
        foreach (var (feet, skin, doing) in suitors)
            set.OnHead(set.Actor(Cast.Frog.Fur(skin), feet, 0.78f, doing), "things/crown", (0, 122), 0.75f);
        // The odd one out is a duck in the same green and with a crown of the same size as the
        // frogs'. It comes after them, so it stands in front.
        set.OnHead(set.Actor(Cast.Duck.Fur(Green).Feeling(Face.Sly), (0, -335), 0.62f), "things/crown", (0, 118), 0.75f, 12);
        set.Floating("effects/heart", (-215, 60), 0.55f, 12);
        set.Floating("effects/heart", (225, 90), 0.45f, -12);
    }

    static void CowSaucer(Tableau set)
    {
        // The beam goes in first to lie behind the ship and the farmer.
        set.Prop("pictures/beam", (0, -90));
        // Dome, cow and saucer drift together, with the saucer last to hide the cow's lower part.
        var ship = set.Drifting((5, 4));
        ship.Prop("pictures/submarine-dome", (0, 270), 1.1f);
        ship.Aloft(Cast.Cow, (-30, 165), 0.8f).Feel(Face.Sly);
        ship.Prop("pictures/saucer", (0, 175));
        // The farmer has a group of his own, so he rises and sinks by 16 independently of the
        // ship. The tilt is set on his own node, inside that group.
        set.Drifting((0, 16)).Aloft(Cast.Farmer, (0, -230), 0.7f, Aghast).Node.Angle = 16;
        set.Actor(Cast.Sheep, (-215, -320), 0.65f, Moves.Laugh);
        set.Actor(Cast.Hen, (230, -320), 0.62f, Moves.Wave).Mirror();
    }

    /// <summary>
    /// The box is drawn after the lion and so covers his lower part; the cat stays outside and in
    /// front.
    /// </summary>
    static void LionInBox(Tableau set)
    {
        set.Aloft(Cast.Lion, (-40, -270), 1.75f, Moves.Love);
        set.Prop("pictures/box", (-40, -235));
        set.Actor(Cast.Cat, (215, -310), 0.75f, Moves.Angry);
    }
}
