/*
 * Keeps the entry in the label's own text and compares it with the answer as a string, so "011"
 * does not match "11".
 */
using System.Globalization;

namespace Level160;

/// <summary>The keypad's display, judged against the answer when OK is pressed.</summary>
sealed class GamePlay : Component
{
    /// <summary>The display takes no more digits than this.</summary>
    const int LongestEntry = 9;

    public required string ans;
    public required Label inputText;
    /// <summary>
    /// Set from a wrong answer until its display calls back; digits and Clear are ignored
    /// meanwhile, so the rejected entry stays visible.
    /// </summary>
    public bool isShowingState;

    public void AddButtonNumer(int num)
    {
        // With 8 digits shown a ninth is still accepted; with 9 the key does nothing.
        if (inputText.Text.Length > LongestEntry - 1 || isShowingState) return;
        inputText.Text += num.ToString(CultureInfo.InvariantCulture);
    }

    public void ClearInputText()
    {
        if (!isShowingState) inputText.Text = "";
    }

    public void CheckWin()
    {
        if (inputText.Text == ans)
        {
            Node.Require<LevelEndedDisplay>().Win(Node);
            return;
        }
        isShowingState = true;
        LevelCommon.levelCommon.ShowStateWithPosition(inputText.Node.Position, false, callBack: () =>
        {
            inputText.Text = "";
            isShowingState = false;
        });
    }

    protected override void OnCreate() => inputText.Text = "";
}
