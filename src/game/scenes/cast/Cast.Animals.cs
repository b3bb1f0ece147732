/*
 * Defines the animals as drawings under "animals/", each with the colour that marks its coat.
 * Every read of a property builds a new Character through Animal, which sets the FurKey that
 * Character.Fur needs in order to dye the coat.
 */
namespace Trickbox.Game;

// The animals. Those that are seen from the side face right.
public static partial class Cast
{
    /// <summary>
    /// A key must be the coat colour used in the drawing, so change both together. Several lie one
    /// step from a palette colour, as 0xf59e43 here does from Orange, 0xf59e42, which keeps the two
    /// distinct.
    /// </summary>
    public static Character Cat => Animal("cat", fur: 0xf59e43);
    public static Character Dog => Animal("dog", fur: 0xe0aa6f);
    public static Character Mouse => Animal("mouse", fur: 0xb9c4d7);
    public static Character Rabbit => Animal("rabbit", fur: 0xfffefd);
    public static Character Bear => Animal("bear", fur: 0xb07a51);
    public static Character Fox => Animal("fox", fur: 0xf5843f);
    public static Character Lion => Animal("lion", fur: 0xffc95d);
    public static Character Monkey => Animal("monkey", fur: 0x96603f);
    public static Character Sheep => Animal("sheep", fur: 0xfffefd);
    public static Character Cow => Animal("cow", fur: 0xfffefd);
    public static Character Pig => Animal("pig", fur: 0xffb3c2);
    public static Character Elephant => Animal("elephant", fur: 0xa9b6d7);
    public static Character Turtle => Animal("turtle", fur: 0x9bd680);
    public static Character Frog => Animal("frog", fur: 0x6cc552);
    public static Character Dinosaur => Animal("dinosaur", fur: 0x6cc552);
    public static Character Hen => Animal("hen", fur: 0xfffefd);
    public static Character Chick => Animal("chick", fur: 0xffd240);
    public static Character Duck => Animal("duck", fur: 0xfffefd);
    public static Character Bird => Animal("bird", fur: 0x56b8f1);
    public static Character Owl => Animal("owl", fur: 0xa9764f);
    public static Character Bee => Animal("bee", fur: 0xffd240);
    public static Character Fish => Animal("fish", fur: 0xf59e43);

    /// <summary>
    /// Without a FurKey, as on a bare Creature, Fur throws an InvalidOperationException.
    /// </summary>
    static Character Animal(string name, int fur) => Creature($"animals/{name}") with { FurKey = Color.Hex(fur) };
}
