/*
 * Runs a countdown that is shown in the question: OnCreate sets it from redBoomClickNumber, each
 * call of OnRedButtonClicked lowers it and rewrites the text, and reaching 0 calls Win.
 */
using System.Globalization;

namespace Level100;

/// <summary>Counts the taps down in the question itself. Halfway the bomb goes green, and at nought it goes off.</summary>
sealed class GamePlay : Component
{
    const float MarkDelay = 0.2f;

    public int redBoomClickNumber = 5;
    public required Label questionText;
    public required Node redBoom, greenBoom;
    public string questionTxt = "Tap {0} times to make\nthe red bomb explode!";
    public int currentRedBoomClickNum;

    public void OnRedButtonClicked()
    {
        currentRedBoomClickNum--;
        WriteQuestion();
        // The half is a whole number: from 5, the swap comes at the third tap with 2 left, and the
        // win at the fifth. Start from 2 or more, since from 1 the half is already 0 and this
        // branch is tested before the win.
        if (currentRedBoomClickNum == redBoomClickNumber / 2)
        {
            redBoom.Hide();
            greenBoom.Show();
        }
        else if (currentRedBoomClickNum == 0) Win();
    }

    public void Win()
    {
        Verdicts.Win(pause: 0, delay: MarkDelay);
    }

    protected override void OnCreate()
    {
        currentRedBoomClickNum = redBoomClickNumber;
        WriteQuestion();
    }

    void WriteQuestion() => questionText.Text = string.Format(CultureInfo.InvariantCulture, questionTxt, currentRedBoomClickNum);
}
