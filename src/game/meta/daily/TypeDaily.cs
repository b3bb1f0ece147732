namespace Trickbox.Game;

/// <summary>What a day of the streak gives. The numbers in the names are 1 for coins, 2 for hints and 3 for passes.</summary>
public enum TypeDaily { COIN, HINT, PASS, ALL_1_2, ALL_1_3, ALL_2_3, ALL }
