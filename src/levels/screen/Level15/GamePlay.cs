namespace Level15;

/// <summary>A counting question, answered on the number pad.</summary>
sealed class GamePlay : ScreenLevel
{
    public Label text = null!;
    public required string condition;

    public void ClickBtn(Node key) => LevelCommon.levelCommon.UpDownNumber(text, condition, key);
}
