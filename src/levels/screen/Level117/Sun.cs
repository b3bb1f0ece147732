namespace Level117;

/// <summary>Marks the sun, so that the bag knows what it has caught.</summary>
sealed class Sun : Component;
