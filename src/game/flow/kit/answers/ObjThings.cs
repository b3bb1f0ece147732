namespace Trickbox.Game;

/// <summary>A wrong answer whose cross shows on itself.</summary>
public sealed class ObjThings : Component, IClickHandler
{
    public void OnClick(Pointer finger) => Verdicts.Wrong(Node);
}
