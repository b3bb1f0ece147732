namespace Level133;

/// <summary>The level's marker. The heart keeps the rules.</summary>
sealed class Gameplay : Component;
