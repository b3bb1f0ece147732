namespace Level43;

/// <summary>Can be carried about, but is no use anywhere with empty hands.</summary>
sealed class Monkey : Component, IPressHandler
{
    Vec2 posStart;

    public void OnPointerDown(Pointer finger) => posStart = Node.Position;

    public void OnPointerUp(Pointer finger) => Verdicts.SendBack(Node, posStart, finger);
}
