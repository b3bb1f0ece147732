namespace Level93;

/// <summary>A dinner let go anywhere but at its pet shows a cross where it lies.</summary>
sealed class WrongAnswer : Component, IPressHandler
{
    public bool isShowable = true;

    public void OnPointerUp(Pointer finger)
    {
        if (isShowable) Verdicts.WrongAt(Node.Position);
    }
}
