namespace Level1;

/// <summary>Deals the foods out at random over their own places.</summary>
sealed class GamePlay : ScreenLevel
{
    public required List<Node> objFoods;

    readonly List<Vec2> _posFoods = [];

    protected override void OnBegin()
    {
        base.OnBegin();
        _posFoods.AddRange(Places.Of(objFoods));
        Places.Deal(objFoods, _posFoods);
    }
}
