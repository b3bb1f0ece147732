namespace Level130;

/// <summary>Where the thing with the same number belongs.</summary>
sealed class House : Component
{
    public required int id;
}
