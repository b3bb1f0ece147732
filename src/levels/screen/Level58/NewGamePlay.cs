namespace Level58;

/// <summary>The pizzas, one of which hides a copy of itself underneath; every pizza, the hidden one too, must be topped.</summary>
sealed class NewGamePlay : Component
{
    public required List<Node> rects;
    public required Node prr;
    public int count;

    public void CheckWin()
    {
        Log.Info("Winner");
        Verdicts.Tick(pause: 0);
    }

    protected override void OnBegin()
    {
        var upper = rects[Dice.Range(0, rects.Count)];
        var hidden = upper.Clone(under: prr);
        hidden.LocalPosition = upper.LocalPosition;
        hidden.Require<Collider>().Enabled = false;
        hidden.SiblingIndex = upper.SiblingIndex;
        upper.Add(new PizzaUp { pizzaBottom = hidden });
    }
}
