namespace Level60;

/// <summary>Marks what the sun counts as a cloud.</summary>
sealed class Cloud : Component;
