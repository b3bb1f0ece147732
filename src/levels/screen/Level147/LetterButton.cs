namespace Level147;

/// <summary>A key that types its letter into the chosen box.</summary>
sealed class LetterButton : Component
{
    public required GamePlay gameplay;
    public required Label numText;
    public required string numValue;

    public void Press() => gameplay.AddLetterToCurWordBox(numValue);

    protected override void OnBegin() => numText.Text = numValue;
}
