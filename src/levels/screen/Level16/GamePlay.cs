namespace Level16;

/// <summary>Knows which of the two things are being held.</summary>
sealed class GamePlay : ScreenLevel
{
    public bool isHoldBep, isHoldElectric;
}
