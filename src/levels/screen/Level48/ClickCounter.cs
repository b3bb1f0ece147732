namespace Level48;

/// <summary>Counts taps, and may be made to skip three numbers on the way.</summary>
sealed class ClickCounter : Component
{
    const int Skipped = 3;

    public required Label clickCountText;
    public bool canSkip;
    public int skipOverNumber;

    int clickCount;

    public void Increase()
    {
        clickCount++;
        clickCountText.Text = $"{(canSkip && clickCount >= skipOverNumber ? clickCount + Skipped : clickCount)}";
    }

    public void Reset() => (clickCount, clickCountText.Text) = (0, "0");
}
