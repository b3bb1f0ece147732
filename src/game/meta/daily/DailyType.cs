namespace Trickbox.Game;

/// <summary>What a box holds. The numbers in the names are 1 for coins, 2 for hints and 3 for passes.</summary>
public enum DailyType { COIN, HINT, PASS, ALL_1_2, ALL_1_3, ALL_2_3, ALL }
