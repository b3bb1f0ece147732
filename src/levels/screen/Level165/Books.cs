namespace Level165;

/// <summary>The shelf: pressing it draws a book out under the finger, which its mover then drags.</summary>
sealed class Books : Component, IPressHandler
{
    /// <summary>In world units, above the finger.</summary>
    static readonly Vec2 AboveFinger = (0, 0.5f);

    public required Node book;
    public bool isWin;

    public void OnPointerDown(Pointer finger)
    {
        book.Show();
        book.Position = finger.WorldPosition + AboveFinger;
    }

    public void OnPointerUp(Pointer finger)
    {
        if (!isWin) book.Hide();
    }
}
