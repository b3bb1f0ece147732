namespace Level118;

/// <summary>Hands the level's texts to the hint dialog; the kit's pieces in the template judge the rest.</summary>
sealed class GamePlay : ScreenLevel;
