namespace Trickbox.Game;

/// <summary>Files a <see cref="LevelTemplate"/> under a path such as "LevelData/Level8".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
