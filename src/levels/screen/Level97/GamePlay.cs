namespace Level97;

/// <summary>Keeps the count of taps on the circles, which all the circles share, and hands the level's texts over.</summary>
sealed class GamePlay : ScreenLevel
{
    static readonly WorldLocal<int> Taps = new();

    /// <summary>Taps so far in this copy of the level.</summary>
    public static ref int countClick => ref Taps.Value;
}
