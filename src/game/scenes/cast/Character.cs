namespace Trickbox.Game;

/// <summary>How somebody looks. It never changes: <c>Cast.Girl.Wearing("hat:party").Top(Palette.Red)</c> is a new one.</summary>
/// <remarks>
/// What a person can wear, one of each slot and any of the extras:
/// <list type="bullet">
/// <item><c>hair:</c> short, long, bob, bun, pigtails, ponytail, curly, spiky, balding, bald, tuft</item>
/// <item><c>top:</c> shirt, sweater, tee, dress, stripes, uniform, suit, coat, tunic, apron, overalls, robe, swimsuit</item>
/// <item><c>hat:</c> none, cap, beanie, sun, bow, party, crown, tiara, police, chef, witch, detective, helmet, top, pirate,
/// cowboy, nightcap</item>
/// <item><c>nose:</c> long, red</item>
/// <item>extras: glasses, sunglasses, mask, eye-patch, beard, moustache, lashes, freckles, wrinkles, blush, flushed, sweat, soot,
/// cape, scarf, bow-tie, necklace, stethoscope, shorts; and, for animals too, airborne, which takes the shadow away</item>
/// </list>
/// </remarks>
/// <param name="Art">The still picture, at the size and in the proportions of the file.</param>
public sealed record Character(Art Art)
{
    // The colours that stand for these things in the person's file, and for nothing else there.
    static readonly Color SkinKey = Color.Hex(0xffd3b1);
    static readonly Color HairKey = Color.Hex(0x8a5a3d);
    static readonly Color TopKey = Color.Hex(0x9b7be1);
    static readonly Color TrousersKey = Color.Hex(0x56b8f1);
    static readonly Color ShoesKey = Color.Hex(0xfffffe);
    static readonly Color HatKey = Color.Hex(0xef5351);
    static readonly Color CapeKey = Color.Hex(0xc93a45);

    /// <summary>The size of a figure next to the size of its file.</summary>
    public float Stature { get; init; } = 1;

    public float HeadSize { get; init; } = 1;

    /// <summary>The colour that stands for an animal's coat in its file.</summary>
    public Color? FurKey { get; init; }

    public Face Mood { get; private init; }

    public static implicit operator Art(Character character) => character.Art;

    public Character Wearing(params ReadOnlySpan<string> variants) => this with { Art = Art.With(variants) };
    public Character Without(string variant) => this with { Art = Art.Without(variant) };
    public Character Feeling(Face face) => this with { Art = Art.Feeling(face), Mood = face };

    public Character Skin(Color color) => Dyed(SkinKey, color);
    public Character Hair(Color color) => Dyed(HairKey, color);
    public Character Top(Color color) => Dyed(TopKey, color);
    public Character Trousers(Color color) => Dyed(TrousersKey, color);
    public Character Shoes(Color color) => Dyed(ShoesKey, color);
    public Character Cape(Color color) => Dyed(CapeKey, color);

    /// <summary>Soft hats, hatbands, hair ties and the scarf; a crown or a uniform's hat keeps its own colours.</summary>
    public Character Hat(Color color) => Dyed(HatKey, color);

    /// <summary>Fur, wool, feathers or scales.</summary>
    public Character Fur(Color color) =>
        Dyed(FurKey ?? throw new InvalidOperationException($"{Art.Name} has no fur to dye."), color);

    /// <summary>Smaller, with a bigger head.</summary>
    public Character AsChild() => this with { Stature = 0.72f, HeadSize = 1.22f };

    Character Dyed(Color key, Color color) => this with { Art = Art.Recolor(key, color) };
}
