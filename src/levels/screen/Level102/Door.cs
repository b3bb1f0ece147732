namespace Level102;

/// <summary>The crate's lid, which falls open when the phone is turned all the way onto its left side.</summary>
sealed class Door : Component
{
    /// <summary>How near the reading must come to a whole g to the left.</summary>
    const float FullySideways = 0.01f;

    public required Node openedDoor;

    protected override void OnUpdate()
    {
        if (Input.Acceleration.X + 1 >= FullySideways) return;
        openedDoor.Show();
        Node.Hide();
    }
}
