namespace Level108;

/// <summary>
/// A food chain that has to be eaten from its small end: the last of the list by the one before it, and so on, until only
/// the first is left. Any other meal loses.
/// </summary>
sealed class GamePlay : Component
{
    const float Swell = 1.2f, SwellSeconds = 0.1f, GulpSeconds = 0.4f;

    /// <summary>The chain in eating order: the survivor first, the first to be eaten last.</summary>
    public List<Node> interactiveObjects = [];

    static TweenControl Tweener => TweenControl.GetInstance();

    public void ObjectDestroyed(Node destroyedObj, Node attackedObj)
    {
        destroyedObj.Get<MObject>()?.StopMoving();
        destroyedObj.Require<Collider>().Enabled = false;
        GameManager.Instance.BlockUI();
        Tweener.Scale(destroyedObj, Vec2.All(Swell), SwellSeconds, () =>
            Tweener.Scale(destroyedObj, Vec2.Zero, GulpSeconds, () => Check(destroyedObj, attackedObj)));
    }

    void Check(Node eaten, Node eater)
    {
        var ended = Node.Require<LevelEndedDisplay>();
        var count = interactiveObjects.Count;
        if (count < 2 || eaten != interactiveObjects[^1] || eater != interactiveObjects[^2])
        {
            ended.LoseAndReload(eater);
            return;
        }
        interactiveObjects.RemoveAt(count - 1);
        eaten.Destroy();
        if (interactiveObjects.Count == 1) ended.Win(eater);
        else GameManager.Instance.UnBlockUI();
    }
}
