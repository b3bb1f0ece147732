namespace Level41;

/// <summary>Fills a row of places by tossing a coin, until either the cars or the draggable things have run out.</summary>
sealed class MainPos : Component
{
    public required List<Sprite> imgCars;
    public required StoreObj store;
    public int numCars = 2, numXeLan = 2;

    protected override void OnBegin()
    {
        foreach (var place in imgCars) store.Fill(place, NextIsDraggable() ? StoreObj.Draggable : Dice.Range(1, StoreObj.Kinds));
    }

    bool NextIsDraggable()
    {
        if (numCars == 0) return true;
        if (numXeLan == 0) return false;

        var isDraggable = Dice.Range(0, 2) == 1;
        if (isDraggable) numXeLan--;
        else numCars--;
        return isDraggable;
    }
}
