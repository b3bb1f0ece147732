namespace Level41;

/// <summary>What can stand in a bay: number 0 can be dragged away, and 1 to 5 are cars.</summary>
sealed class StoreObj : Component
{
    public const int Draggable = 0, Kinds = 6;

    public required Art xelan, blue, red, silver, violet, yellow;

    public void SetImg(Sprite img, int i)
    {
        img.Art = i switch { 0 => xelan, 1 => blue, 2 => red, 3 => silver, 4 => violet, 5 => yellow, _ => img.Art };
        img.SetNativeSize();
    }

    /// <summary>Gives a place its picture and, if that is the draggable one, lets the pointer have it.</summary>
    public void Fill(Sprite place, int i)
    {
        SetImg(place, i);
        if (i != Draggable) return;
        place.Hit = HitMode.Solid;
        place.Node.Require<MoveTrigger>().Enabled = true;
        place.Node.Require<BoxCollider>().Enabled = true;
    }
}
