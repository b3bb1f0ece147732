namespace Level47;

/// <summary>A wrong answer that wears its cross.</summary>
sealed class Others : Component, IClickHandler
{
    public void OnClick(Pointer finger) => Verdicts.Wrong(Node);
}
