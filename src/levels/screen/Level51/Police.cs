namespace Level51;

/// <summary>Looks up once, when the thing that hides him is taken away. He needs to see the theft.</summary>
sealed class Police : Component, ITriggerHandler
{
    const float WalkTime = 1;

    public required Node objToTrigger;
    public required Thief thief;
    public bool isTriggered;

    public void OnTriggerExit(Collider other)
    {
        if (isTriggered || other.Node != objToTrigger) return;
        isTriggered = true;
        CatchThief();
    }

    public void CatchThief()
    {
        if (thief.IsNormal)
        {
            thief.Escape();
            return;
        }
        thief.Catched();
        TweenControl.GetInstance().Move(Node, thief.Node.Position - Thief.Reach, WalkTime,
            () => Node.Require<LevelEndedDisplay>().Win(null));
    }
}
