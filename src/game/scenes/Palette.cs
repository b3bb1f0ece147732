/*
 * Holds the game's named colours and pairs the main fills with a darker shade. ShadeOf looks a
 * fill up in the Shades table and mixes a shade when the table has none, so callers get a usable
 * colour for any fill. The fields are set in the order in which they are written, so a colour
 * built from others must stand below them.
 */
namespace Trickbox.Game;

/// <summary>The colours that all art and every screen are made of.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x33283d);
    public static readonly Color Paper = Color.Hex(0xfff6e5);
    public static readonly Color PaperShade = Color.Hex(0xf0e0c0);
    public static readonly Color White = Color.Hex(0xffffff);
    public static readonly Color WhiteShade = Color.Hex(0xdcd6ea);

    public static readonly Color Sky = Color.Hex(0xcdeeff);
    public static readonly Color Lawn = Color.Hex(0x9bd67f);
    public static readonly Color LawnFar = Color.Hex(0xbfe6a8);
    public static readonly Color Wood = Color.Hex(0xb07a50);
    public static readonly Color WoodShade = Color.Hex(0x8a5a3c);
    public static readonly Color Metal = Color.Hex(0xb9c4d6);
    public static readonly Color MetalShade = Color.Hex(0x94a1b8);
    public static readonly Color Night = Color.Hex(0x3b3f73);
    public static readonly Color NightShade = Color.Hex(0x2a2c55);

    public static readonly Color SkinLight = Color.Hex(0xffd3b0);
    public static readonly Color SkinTan = Color.Hex(0xd9a070);
    public static readonly Color SkinDark = Color.Hex(0x96603e);

    public static readonly Color Red = Color.Hex(0xef5350);
    public static readonly Color RedShade = Color.Hex(0xc93a44);
    public static readonly Color Orange = Color.Hex(0xf59e42);
    public static readonly Color OrangeShade = Color.Hex(0xdd7f2a);
    public static readonly Color Yellow = Color.Hex(0xffd23f);
    public static readonly Color YellowShade = Color.Hex(0xe0a820);
    public static readonly Color Green = Color.Hex(0x6cc551);
    public static readonly Color GreenShade = Color.Hex(0x4da03c);
    public static readonly Color Blue = Color.Hex(0x56b8f0);
    public static readonly Color BlueShade = Color.Hex(0x3590cc);
    public static readonly Color Violet = Color.Hex(0x9b7be0);
    public static readonly Color VioletShade = Color.Hex(0x7c5cc4);
    public static readonly Color Pink = Color.Hex(0xff9db1);
    public static readonly Color PinkShade = Color.Hex(0xe8799a);

    /// <summary>For second-rank text.</summary>
    public static readonly Color InkSoft = Color.Hex(0x75687f);

    /// <summary>What lies over the screen behind a dialog.</summary>
    public static readonly Color Dim = NightShade.WithAlpha(0.74f);

    /// <summary>
    /// This table must stay below the colours it lists: static fields are initialised in textual
    /// order, and an entry read too early would hold a default value. A new colour with a shade of
    /// its own needs a pair here as well, or ShadeOf will mix one and ignore the named shade.
    /// </summary>
    static readonly (Color Fill, Color Shade)[] Shades =
    [
        (Paper, PaperShade), (White, WhiteShade), (Wood, WoodShade), (Metal, MetalShade), (Night, NightShade), (Red, RedShade),
        (Orange, OrangeShade), (Yellow, YellowShade), (Green, GreenShade), (Blue, BlueShade), (Violet, VioletShade),
        (Pink, PinkShade),
    ];

    /// <summary>The darker partner of a fill; for a colour without one, a step towards the ink.</summary>
    public static Color ShadeOf(Color fill)
    {
        // The match is on the fill side only. Yellow gives YellowShade, but YellowShade itself is
        // no fill in the table and goes on to the mix below.
        foreach (var pair in Shades)
        {
            if (pair.Fill == fill) return pair.Shade;
        }
        // Reached by colours such as Sky, Lawn and the skin tones; the result lies a fifth of the
        // way from the fill to Ink.
        return Color.Lerp(fill, Ink, 0.2f);
    }
}
