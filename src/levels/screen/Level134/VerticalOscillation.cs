namespace Level134;

/// <summary>Bobs up and down for ever, at a steady speed.</summary>
sealed class VerticalOscillation : Component
{
    public float speed;
    public float amplitude;

    protected override void OnBegin()
    {
        var low = Node.AnchoredPosition.Y - amplitude;
        Node.AnchoredPosition = (Node.AnchoredPosition.X, low);
        Node.MoveAnchoredYTo(low + amplitude, speed).BySpeed().Eased(Ease.Linear).Looped(backAndForth: true);
    }
}
