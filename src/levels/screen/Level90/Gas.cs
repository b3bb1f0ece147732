namespace Level90;

/// <summary>The fuel can: taken up, it is drawn above the cars.</summary>
sealed class Gas : Component, IPressHandler
{
    public void OnPointerDown(Pointer finger) => Node.BringToFront();
}
