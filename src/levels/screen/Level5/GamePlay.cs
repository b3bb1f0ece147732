namespace Level5;

/// <summary>Puts out three different sweets, drawn from a pool.</summary>
sealed class GamePlay : ScreenLevel
{
    const int Shown = 3;

    public required List<Node> candies;
    public required Node parentObj;

    protected override void OnBegin()
    {
        base.OnBegin();
        for (var i = 0; i < Shown; i++) Dice.Draw(candies).Clone(parentObj);
    }
}
