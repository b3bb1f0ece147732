namespace Level106;

/// <summary>A wrong guess: a tap earns a cross, but a tap at the end of a drag does not.</summary>
sealed class DisplayWrongAnswerWhenClick : Component, IClickHandler, IDragHandler
{
    public bool isDragged;

    public void OnBeginDrag(Pointer finger) => isDragged = true;

    // Takes the drag so that it ends here, though nothing moves.
    public void OnDrag(Pointer finger) { }

    public void OnEndDrag(Pointer finger) => isDragged = false;

    public void OnClick(Pointer finger)
    {
        if (!isDragged) Verdicts.WrongAt(Node.Position);
        isDragged = false;
    }
}
