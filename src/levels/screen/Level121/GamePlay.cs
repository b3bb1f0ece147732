namespace Level121;

/// <summary>Hands the level's texts to the loader; the keys do the rest.</summary>
sealed class GamePlay : ScreenLevel;
