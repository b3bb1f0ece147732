namespace Level58;

/// <summary>A topping on its way from its icon. Only a pizza of its own kind takes it.</summary>
sealed class Ingredient : Component, ITriggerHandler
{
    public int id;
    public required MoveObjectt objControll;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Pizza>() is { } pizza && pizza.id == id) pizza.TriggerIngre(Node, objControll);
    }
}
