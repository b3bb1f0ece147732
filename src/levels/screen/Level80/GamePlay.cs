/*
 * Gathers the keypad's digits and judges them without a confirming key. Each press fills the next
 * box and lengthens the input; once the count reaches the password's length, the input either wins
 * or loses and reloads the level. OnCreate sets that length, so it has to run before the first
 * press.
 */
using System.Globalization;

namespace Level80;

/// <summary>The door's keypad: the first entry as long as the code decides, with no second try and no rubbing out.</summary>
sealed class GamePlay : Component
{
    public required string password;
    public required List<Label> passwordTextBoxs;
    public string curPasswordInput = "";
    public int curPasswordIndex;
    public int passwordLength;

    public void AddPassWordNum(int number)
    {
        var digits = number.ToString(CultureInfo.InvariantCulture);
        passwordTextBoxs[curPasswordIndex].Text = digits;
        curPasswordIndex++;
        curPasswordInput += digits;
        // With a four-digit password, presses one to three stop here and the fourth goes on to the
        // comparison.
        if (curPasswordIndex != passwordLength) return;

        if (string.Equals(curPasswordInput, password, StringComparison.Ordinal)) Win();
        else Node.Require<LevelEndedDisplay>().LoseAndReload(Node);
    }

    public void Win()
    {
        GameManager.Instance.BlockUI();
        Verdicts.Tick(pause: 0);
    }

    protected override void OnCreate()
    {
        passwordLength = password.Length;
        foreach (var box in passwordTextBoxs) box.Text = "";
    }
}
