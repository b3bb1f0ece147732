namespace Level41;

/// <summary>A car park two screens wide, in which the first bay that the car enters decides.</summary>
sealed class GamePlay : ScreenLevel
{
    public required Node car;
    public bool isMovedRight;

    /// <summary>Set at the result, and stops the drive.</summary>
    public bool isBackgroundMoving;

    /// <summary>The result has been shown, whichever it was.</summary>
    public bool isWin;
}
