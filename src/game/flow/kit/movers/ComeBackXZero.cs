namespace Trickbox.Game;

/// <summary>Sends an element home at every release and shows a cross in the middle. Some other component moves it.</summary>
public sealed class ComeBackXZero : Component, IPressHandler
{
    const float ReturnSeconds = 0.5f;

    /// <summary>A world position.</summary>
    public Vec2 startPos;

    public void OnPointerUp(Pointer finger)
    {
        TweenControl.GetInstance().Move(Node, startPos, ReturnSeconds);
        Verdicts.Wrong();
    }

    protected override void OnBegin() => startPos = Node.Position;
}
