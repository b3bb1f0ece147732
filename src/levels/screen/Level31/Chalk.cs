namespace Level31;

/// <summary>The board's other words, which rub off as easily, until the fox notices and writes them in again.</summary>
sealed class Chalk : Component, IDragHandler
{
    const float FadePerStroke = 0.03f;
    const float Noticed = 0.6f;

    public required Action onNoticed;

    Label text = null!;

    public void OnDrag(Pointer finger)
    {
        if (text.Alpha < Noticed) return;
        text.Alpha -= FadePerStroke;
        if (text.Alpha < Noticed) onNoticed();
    }

    /// <summary>Chalks the word in again.</summary>
    public void Mend() => text.Alpha = 1;

    protected override void OnBegin() => text = Node.Require<Label>();
}
