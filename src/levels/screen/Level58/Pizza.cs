namespace Level58;

/// <summary>Takes toppings of its own kind, showing its next topping at each; once it is complete it can be moved.</summary>
sealed class Pizza : Component
{
    const float PopTime = 0.5f;

    public required List<Node> children;
    public int id;
    public required NewGamePlay newGame;

    public void TriggerIngre(Node clone, MoveObjectt objControll)
    {
        if (children.Count == 1 && newGame.count == 1) GameManager.Instance.BlockUI();
        if (children.Count == 0) return;

        objControll.isCanMove = false;
        objControll.rectMove = null;
        clone.Destroy();
        // Taken off the list at once, so that a second topping within the pop shows the next one.
        var topping = children[0];
        children.RemoveAt(0);
        var isComplete = children.Count == 0;
        TweenControl.GetInstance().ScaleFromZero(topping, PopTime, () =>
        {
            if (!isComplete) return;
            Node.Require<MoveObjectt>().Enabled = true;
            if (--newGame.count == 0) newGame.CheckWin();
        });
    }
}
