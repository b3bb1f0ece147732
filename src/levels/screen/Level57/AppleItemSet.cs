namespace Level57;

/// <summary>The apples that are on show at the moment.</summary>
sealed class AppleItemSet : ItemSet<Apple>;
