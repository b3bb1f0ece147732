namespace Level36;

/// <summary>The finish line. It stops every runner, and the first one decides the race.</summary>
sealed class WinLineTrigger : Component, ITriggerHandler
{
    public required LevelEndedDisplay endedLevel;

    public void OnTriggerEnter(Collider other)
    {
        var runner = other.Node;
        runner.Get<BoxCollider>()?.Enabled = false;
        runner.Get<MoveForward>()?.StopMoving();
        if (runner.Get<WinObj>() is not null)
        {
            endedLevel.Win(runner);
        }
        else if (runner.Get<Cat>() is not null)
        {
            other.Enabled = false;
            endedLevel.LoseAndReload(runner);
        }
    }
}
