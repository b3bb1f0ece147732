namespace Level41;

/// <summary>Fills each of its places with anything at all.</summary>
sealed class ExtraPos : Component
{
    public required List<Sprite> imgCars;
    public required StoreObj store;

    protected override void OnBegin() => imgCars.ForEach(place => store.Fill(place, Dice.Range(0, StoreObj.Kinds)));
}
