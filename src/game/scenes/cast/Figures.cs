namespace Trickbox.Game;

/// <summary>Puts members of the cast into a scene.</summary>
public static class Figures
{
    /// <param name="at">Where the centre of the picture goes; <see cref="Figure.StandOn"/> places it by the feet instead.</param>
    public static Figure AddFigure(this Node parent, string name, Character character, Vec2 at = default, float scale = 1) =>
        parent.AddChild(name, at).Add(new Figure(character, scale));
}
