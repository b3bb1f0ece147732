namespace Level20;

/// <summary>Shuffles the wares and keeps count of the balloons in the bunch.</summary>
sealed class GamePlay : ScreenLevel
{
    const int Shuffled = 4;

    public required List<Node> listObjs;
    public int countBallon;

    protected override void OnBegin()
    {
        base.OnBegin();
        Places.Deal(listObjs.Take(Shuffled), Places.Of(listObjs));
    }
}
