namespace Level67;

/// <summary>Marks the fish, the one thing the cat's trigger cares about.</summary>
sealed class Fish : Component;
