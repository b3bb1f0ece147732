namespace Trickbox.Game;

/// <summary>A key of a number pad; which key is told by its node's name.</summary>
public sealed class UpDownNumber : Component, IClickHandler
{
    public required Label text;

    /// <summary>The winning value.</summary>
    public required string condition;

    public void OnClick(Pointer finger) => LevelCommon.levelCommon.UpDownNumber(text, condition, Node);
}
