namespace Level95;

/// <summary>The elements still in play. Only the scissors may be left; losing them loses the level.</summary>
sealed class GamePlay : Component
{
    const float MarkDelay = 0.2f;

    public required Node scissor;
    public List<Node> interactableObjects = [];
    public bool isCheckingFinished;

    public void AddToInteractableObjects(Node element)
    {
        if (!interactableObjects.Contains(element)) interactableObjects.Add(element);
    }

    /// <summary>Called for a beaten element only: tearing the level down must not leave the scissors alone and win.</summary>
    public void RemoveInteractableObject(Node element)
    {
        if (!interactableObjects.Remove(element)) return;
        if (interactableObjects.Count == 1 && interactableObjects[0] == scissor) Win();
    }

    public void Win()
    {
        Log.Info("Winner");
        Verdicts.Win(pause: 0, delay: MarkDelay);
    }

    public void Lose()
    {
        Log.Info("Loser");
        Verdicts.Lose(delay: MarkDelay);
    }

    protected override void OnUpdate()
    {
        if (isCheckingFinished || scissor.Exists()) return;
        isCheckingFinished = true;
        Lose();
    }
}
