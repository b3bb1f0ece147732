namespace Level122;

/// <summary>The piggy bank: a tap that is not a drag pulls its stopper and shows the key inside.</summary>
sealed class Box : Component
{
    public required Art img;
    public required Node key;

    public void ClickBox()
    {
        if (Node.Get<ComeBackXMouse>() is not { IsMoving: false } comeBack) return;

        var sprite = Node.Require<Sprite>();
        sprite.Art = img;
        sprite.SetNativeSize();
        key.Show();
        // Opened, it goes home with a cross after any release.
        comeBack.isMustCheckDrag = false;
    }
}
