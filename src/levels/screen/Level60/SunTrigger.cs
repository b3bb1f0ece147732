namespace Level60;

/// <summary>Counts the clouds over the sun; it shines once one has left and none is over it.</summary>
sealed class SunTrigger : Component, ITriggerHandler
{
    public int numberOfOverlays;
    public required GamePlay gamePlay;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Cloud>() is null) return;
        numberOfOverlays++;
        gamePlay.SetSunState(false);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<Cloud>() is null) return;
        if (numberOfOverlays-- == 1) gamePlay.SetSunState(true);
    }
}
