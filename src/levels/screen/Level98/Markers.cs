namespace Level98;

/// <summary>What a match is struck on.</summary>
sealed class Matchbox : Component;

/// <summary>What tips the bar over.</summary>
sealed class Bullet : Component;
