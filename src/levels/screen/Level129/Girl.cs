namespace Level129;

/// <summary>Marks whom the hat must be brought to.</summary>
sealed class Girl : Component;
