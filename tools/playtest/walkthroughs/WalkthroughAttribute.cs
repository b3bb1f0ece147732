namespace Trickbox.Playtest;

/// <summary>
/// Marks a <c>public static void Name(Player player)</c> as the way to win a template: what its tip tells a person to do.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WalkthroughAttribute(string path) : Attribute
{
    public string Path => path;
}
