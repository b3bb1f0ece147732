namespace Level117;

/// <summary>Marks the hand that held the bag.</summary>
sealed class Hand : Component;
