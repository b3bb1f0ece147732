namespace Level36;

/// <summary>Marks the hare.</summary>
sealed class Cat : Component;
