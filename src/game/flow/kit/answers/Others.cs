namespace Trickbox.Game;

/// <summary>A wrong answer whose cross shows in the middle of the screen.</summary>
public sealed class Others : Component, IClickHandler
{
    public void OnClick(Pointer finger) => Verdicts.Wrong();
}
