namespace Level137;

/// <summary>Marks a copy that is being dragged, and the supply item it was taken from.</summary>
sealed class ControllCl : Component
{
    public required Things thingControllThis;
}
