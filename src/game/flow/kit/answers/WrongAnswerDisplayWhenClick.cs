namespace Trickbox.Game;

/// <summary>A wrong answer that can also be dragged about without penalty, and that may cost the level.</summary>
public sealed class WrongAnswerDisplayWhenClick : Component, IClickHandler, IDragHandler
{
    public bool reloadLevel;

    /// <summary>The cross moves with the element.</summary>
    public bool attachIconToParent = true;

    bool isFinished;

    public void OnClick(Pointer finger)
    {
        if (finger.IsDragging || isFinished) return;
        isFinished = reloadLevel;

        Action? then = reloadLevel ? LevelManager.Instance.LoadLevelCurrentTemp : null;
        if (attachIconToParent) Verdicts.Wrong(Node, then);
        else Verdicts.WrongAt(Node.Position, then);
    }
}
