namespace Level71;

/// <summary>An ordinary number, picked when the finger lifts from it; it cannot be picked twice.</summary>
sealed class OtherNumber : Component, IPressHandler
{
    public required int value;
    public required GamePlay gameLv71;

    public void OnPointerUp(Pointer finger)
    {
        Log.Info("UP");
        gameLv71.CaculateSum(value);
        gameLv71.AddToSquare(Node);
        foreach (var graphic in Node.GetAllInChildren<Graphic>()) graphic.Hit = HitMode.Never;
    }
}
