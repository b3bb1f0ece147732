namespace Trickbox.Playtest;

/// <summary>Marks a method as a way to lose a template, after which the level must start afresh.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LossAttribute(string path) : Attribute
{
    public string Path => path;
}
