namespace Level40;

/// <summary>Marks the thing that opens the mouth.</summary>
sealed class Hamburger : Component;
