namespace Level68;

/// <summary>The play area. While a finger is down on it, the wall stands under that finger and follows it.</summary>
sealed class GamePlay : Component, IPressHandler, IDragHandler
{
    public required Node wall;

    Pointer? holder;

    public void OnPointerDown(Pointer finger)
    {
        holder = finger;
        wall.Show();
        wall.Position = finger.WorldPosition;
    }

    public void OnDrag(Pointer finger)
    {
        if (finger == holder) wall.Position = finger.WorldPosition;
    }

    public void OnPointerUp(Pointer finger)
    {
        if (finger != holder) return;
        holder = null;
        wall.Hide();
    }
}
