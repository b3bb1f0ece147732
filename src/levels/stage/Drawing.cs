namespace Trickbox.Levels;

/// <summary>
/// Art as a template names it: "things/bucket" is shared, "cone" lies in the level's own folder, and words after the name are
/// variants ("door open"). An <see cref="Art"/> or a member of the cast will do as well.
/// </summary>
public readonly record struct Drawing(string? Words, Art? Art)
{
    public static implicit operator Drawing(string words) => new(words, null);
    public static implicit operator Drawing(Art art) => new(null, art);
    public static implicit operator Drawing(Character character) => new(null, character.Art);

    internal Art In(string folder)
    {
        if (Art is { } art) return art;
        var words = Words!.Split(' ');
        return Art.Get(words[0].Contains('/') ? words[0] : $"{folder}/{words[0]}", words.AsSpan(1));
    }
}
