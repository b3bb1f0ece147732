namespace Level144;

/// <summary>Things to tap in one order, dealt into the grid's cells at random. A tap out of turn loses.</summary>
sealed class GamePlay : Component
{
    const float WinDelay = 0.5f;

    public required List<Node> objClickOrders;
    public required Common.CustomGridLayout grid;
    public required Label tutorialTxt;
    public int currentClickOrder;

    public void OnAThingClicked(Node obj)
    {
        currentClickOrder++;
        obj.Require<Thing>().SetClickOrderTxt(currentClickOrder);
        var ending = Node.Require<LevelEndedDisplay>();
        if (obj != objClickOrders[currentClickOrder - 1]) ending.LoseAndReload(Node);
        else if (currentClickOrder == objClickOrders.Count) ending.Win(Node, WinDelay);
        else tutorialTxt.Node.Hide();
    }

    protected override void OnBegin() => grid.Shuffle();
}
