namespace Level40;

/// <summary>Marks the thing that has to be eaten.</summary>
sealed class Vegetable : Component;
