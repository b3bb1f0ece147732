/*
 * Defines the people as variations on one drawing. Each property starts from Person, directly or
 * through Woman, Man or Elder, puts on clothes with Wearing, and then dyes skin, hair and clothes.
 * Characters are immutable and every read builds a new one, so a level can alter its copy without
 * touching anybody else's. Whatever a figure does not set comes from the one it starts from, so a
 * change to a base reaches all who build on it.
 */
using static Trickbox.Game.Palette;

namespace Trickbox.Game;

/// <summary>Everybody in the levels. The people, in this file, are one drawing in different clothes.</summary>
public static partial class Cast
{
    public static readonly Color BlackHair = Color.Hex(0x4a3b52);
    public static readonly Color GreyHair = Color.Hex(0xe4e4ee);

    static readonly Color Khaki = Color.Hex(0xd9b77c);
    static readonly Color WitchGreen = Color.Hex(0xb5dd8f);

    /// <summary>The plain figure that the others start from.</summary>
    public static Character Person => Creature("people/person");

    public static Character Woman => Person.Wearing("hair:long", "top:sweater", "lashes");
    /// <summary>
    /// Those who start from Man inherit the tan skin, black hair, green top and dark trousers
    /// unless they dye them again.
    /// </summary>
    public static Character Man => Person.Skin(SkinTan).Hair(BlackHair).Top(Green).Trousers(Night);

    public static Character Girl =>
        Person.AsChild().Wearing("hair:pigtails", "top:dress", "lashes", "freckles").Hair(Orange).Top(Pink).Shoes(Red);

    public static Character Boy =>
        Person.AsChild().Wearing("hair:spiky", "top:tee", "shorts").Skin(SkinDark).Hair(BlackHair).Top(Red);

    /// <summary>
    /// Smaller than AsChild makes a figure (0.72, with a head of 1.22), so both numbers are set
    /// here. The "with" applies to the result of the whole chain before it.
    /// </summary>
    public static Character Baby =>
        Person.Wearing("hair:tuft", "top:overalls", "blush").Top(Yellow) with { Stature = 0.46f, HeadSize = 1.55f };

    public static Character Grandmother =>
        Elder.Wearing("hair:bun", "top:dress", "glasses", "necklace").Top(Violet).Shoes(VioletShade);

    public static Character Grandfather =>
        Elder.Wearing("hair:balding", "top:suit", "moustache", "bow-tie").Skin(SkinTan).Top(Wood).Trousers(MetalShade)
            .Shoes(WoodShade);

    /// <summary>
    /// Man has already dyed the skin tan. A dye names the key colour in the drawing and not the
    /// present colour, so this one is meant to take the place of the earlier.
    /// </summary>
    public static Character Police =>
        Man.Wearing("hat:police", "top:uniform").Skin(SkinDark).Top(BlueShade).Shoes(BlackHair);

    /// <summary>
    /// Feeling changes the face in the art and also records it as the Mood.
    /// </summary>
    public static Character Thief =>
        Person.Wearing("hat:beanie", "top:stripes", "mask").Hat(Night).Top(Night).Trousers(Night).Shoes(BlackHair)
            .Feeling(Face.Sly);

    public static Character Witch =>
        Woman.Wearing("hat:witch", "top:robe", "nose:long").Skin(WitchGreen).Hair(Orange).Top(VioletShade).Trousers(Green)
            .Shoes(Night);

    public static Character Chef =>
        Man.Wearing("hat:chef", "top:tunic", "scarf", "moustache").Skin(SkinLight).Top(White).Shoes(BlackHair);

    public static Character Doctor =>
        Woman.Wearing("hair:curly", "top:coat", "stethoscope").Skin(SkinDark).Hair(BlackHair).Top(White);

    public static Character Farmer =>
        Person.Wearing("hat:sun", "top:overalls", "beard").Hair(OrangeShade).Top(Red).Shoes(GreenShade);

    public static Character Detective => Man.Wearing("hat:detective", "top:coat", "moustache").Top(Khaki).Shoes(WoodShade);

    /// <summary>
    /// The cape has a key of its own, so Top leaves it alone; Cape would dye it.
    /// </summary>
    public static Character King =>
        Person.Wearing("hat:crown", "top:robe", "beard", "cape").Hair(GreyHair).Top(BlueShade).Trousers(White).Shoes(Yellow);

    public static Character Princess =>
        Woman.Wearing("hat:tiara", "top:dress", "necklace").Skin(SkinTan).Hair(BlackHair).Top(Yellow).Shoes(Pink);

    public static Character Teacher =>
        Woman.Wearing("hair:bob", "top:shirt", "glasses").Hair(BlackHair).Top(Orange).Trousers(Night);

    public static Character Shopkeeper => Woman.Wearing("hair:ponytail", "top:apron").Hair(Yellow).Top(Green);

    public static Character Builder =>
        Man.Wearing("hat:helmet", "top:overalls").Hat(Yellow).Top(White).Trousers(Orange).Shoes(Wood);

    public static Character Pirate => Man.Wearing("hat:pirate", "top:stripes", "eye-patch", "beard").Top(Red).Shoes(WoodShade);
    public static Character Magician => Man.Wearing("hat:top", "top:suit", "bow-tie", "cape").Top(Night).Shoes(BlackHair);
    public static Character Cowboy => Person.Wearing("hat:cowboy", "scarf").Top(Khaki).Shoes(WoodShade);

    /// <summary>
    /// Hair, hat, nose and top are separate slots, so all four can be worn at once; a second "hat:"
    /// would compete with the first.
    /// </summary>
    public static Character Clown =>
        Person.Wearing("hair:curly", "hat:party", "nose:red", "top:overalls", "bow-tie").Hair(Green).Top(Yellow).Shoes(Red);

    /// <summary>
    /// The shared base of the grandparents. Wearing and the dyes copy the record, so the stature
    /// and head size set here carry over to both.
    /// </summary>
    static Character Elder => Person.Wearing("wrinkles").Hair(GreyHair) with { Stature = 0.94f, HeadSize = 1.04f };

    /// <summary>Any art whose joints are named as <see cref="Moves"/> expects; "body" alone is enough to hop and sway.</summary>
    public static Character Creature(Art art) => new(art);
}
