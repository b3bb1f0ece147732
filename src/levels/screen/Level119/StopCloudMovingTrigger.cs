namespace Level119;

/// <summary>The sky over the pool. Once it holds all its clouds and every cloud is dark, the rain comes.</summary>
sealed class StopCloudMovingTrigger : Component, ITriggerHandler
{
    /// <summary>The clouds still missing from the area.</summary>
    public int targetCloudNumberInArea = 5;

    public Sun? sun;
    public Action? response;
    public bool isFinished;

    public void OnTriggerEnter(Collider other)
    {
        if (!isFinished && other.Node.Get<Cloud>() is not null) targetCloudNumberInArea--;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!isFinished && other.Node.Get<Cloud>() is not null) targetCloudNumberInArea++;
    }

    protected override void OnUpdate()
    {
        if (isFinished || targetCloudNumberInArea != 0) return;
        if (!Node.World.Root.GetAllInChildren<Cloud>().All(cloud => cloud.IsBlack())) return;
        Log.Info("Invokeeeeeeeeeee");
        response?.Invoke();
        isFinished = true;
    }
}
