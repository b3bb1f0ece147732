namespace Trickbox.Game;

/// <summary>Puts a <see cref="Face"/> on art and into clips.</summary>
public static class Faces
{
    /// <summary>The name of the face among the variants of an art file.</summary>
    public static string Variant(this Face face) => $"face:{face.ToString().ToLowerInvariant()}";

    /// <summary>Art that was drawn without this face keeps the one it has.</summary>
    public static Art Feeling(this Art art, Face face) =>
        face.Variant() is var variant && art.Has(variant) ? art.With(variant) : art;

    /// <summary>The figure that plays the clip wears this face from that moment until it starts another clip.</summary>
    public static Clip Feeling(this Clip clip, Face face, float at = 0) =>
        clip.Do("", at, node => node.Get<Figure>()?.Express(face));
}
