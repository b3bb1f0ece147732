namespace Level106;

/// <summary>The right cup: a tap on it wins.</summary>
sealed class Cup : Component, IClickHandler
{
    public void OnClick(Pointer finger)
    {
        Verdicts.Win(Node, pause: 0);
    }
}
