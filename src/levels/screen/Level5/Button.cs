/*
 * Hands the pressed key, the pad's label and the answer, 11, to LevelCommon.
 */
namespace Level5;

/// <summary>The number pad's keys.</summary>
sealed class Button : Component
{
    public Label text = null!;
    public string conditionWin = "11";

    public void ClickBtn(Node buttonObj) => LevelCommon.levelCommon.UpDownNumber(text, conditionWin, buttonObj);
}
