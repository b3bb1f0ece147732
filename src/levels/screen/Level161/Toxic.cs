namespace Level161;

/// <summary>Marks the flask of glow potion.</summary>
sealed class Toxic : Component;
