namespace Level58;

/// <summary>The pizza on top of the hidden one. The one underneath takes toppings only once this one is moved off it.</summary>
sealed class PizzaUp : Component, IDragHandler
{
    const float Uncovered = 0.5f;

    public required Node pizzaBottom;

    public void OnDrag(Pointer finger)
    {
        if (!pizzaBottom.IsAlive || pizzaBottom.Get<Collider>() is not { } collider) return;
        collider.Enabled = Vec2.Distance(Node.Position, pizzaBottom.Position) > Uncovered;
    }
}
