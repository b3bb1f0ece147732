namespace Level54;

/// <summary>Dragged up to the measuring stick, it stays there and stretches up one unit.</summary>
sealed class Cats : Component, ITriggerHandler
{
    const float Stretch = 1, StretchTime = 0.5f;

    public Action? response;

    public void OnTriggerEnter(Collider other)
    {
        response?.Invoke();
        Node.Require<MObject>().StopMoving();
        TweenControl.GetInstance().Move(Node, Node.Position + (0, Stretch), StretchTime);
    }
}
