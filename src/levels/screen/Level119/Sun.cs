namespace Level119;

/// <summary>Counts the clouds over the sun; when the last one leaves, the sun thaws the girl.</summary>
sealed class Sun : Component, ITriggerHandler
{
    public required Girl fishGirl;
    public int overlapClouds;
    bool finished;

    public bool IsFinished => finished;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Cloud>() is not null) overlapClouds++;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<Cloud>() is null) return;
        overlapClouds--;
        if (overlapClouds != 0 || finished) return;
        finished = true;
        fishGirl.WarmUp();
    }
}
