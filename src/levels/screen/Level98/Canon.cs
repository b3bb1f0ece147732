namespace Level98;

/// <summary>Fires its ball once, when a lit match touches it.</summary>
sealed class Canon : Component, ITriggerHandler
{
    const float FlightSeconds = 3;

    /// <summary>World units: far off the screen, up and to the right.</summary>
    static readonly Vec2 Flight = (10, 10);

    public required Node bullet;
    public bool isTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered || other.Node.Get<Match>() is not { IsFired: true }) return;
        isTriggered = true;
        bullet.Show();
        bullet.MoveTo(bullet.Position + Flight, FlightSeconds);
    }
}
