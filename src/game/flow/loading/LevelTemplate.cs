namespace Trickbox.Game;

/// <summary>Builds fresh copies of one level. A <see cref="TemplateAttribute"/> gives it the path it is loaded by.</summary>
public abstract class LevelTemplate
{
    /// <summary>
    /// A world-space level goes into the world-space holder and carries an <see cref="IsWorldSpaceInstance"/> on its root;
    /// any other goes onto the level canvas.
    /// </summary>
    public virtual bool IsWorldSpace => false;

    /// <summary>Makes a new copy under <paramref name="holder"/> and returns its root.</summary>
    public abstract Node Instantiate(Node holder);
}
