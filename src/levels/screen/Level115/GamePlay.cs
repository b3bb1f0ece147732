namespace Level115;

/// <summary>The level's own object; the flower does the work.</summary>
sealed class GamePlay : Component;
