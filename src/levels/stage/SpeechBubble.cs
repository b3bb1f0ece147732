namespace Trickbox.Levels;

/// <summary>
/// Builds a speech bubble around its text. Its node sits on the tip of the tail, so it grows out of the speaker.
/// </summary>
static class SpeechBubble
{
    const float FontSize = 27;
    const float WidestLine = 330;
    const float CornerRadius = 26;
    const float TailHeight = 30;

    static readonly Vec2 Padding = (44, 28);

    /// <param name="room">What the bubble must stay inside, in the parent's units.</param>
    public static Node Build(Node parent, string name, string text, Vec2 tip, Rect? room)
    {
        var bubble = parent.AddChild(name);
        var card = Ui.Card(bubble, "(card)", Vec2.Zero, Vec2.Zero, radius: CornerRadius).Node;
        var label = Ui.Text(card, "(text)", text, Vec2.Zero, FontSize, width: WidestLine);
        card.Size = label.PreferredSize + Padding;

        var centre = tip + (card.Size.X / 5, TailHeight + card.Size.Y / 2);
        if (room?.Grown(-12) is { } limits)
            centre = new Rect(limits.Min + card.Size / 2, limits.Max - card.Size / 2).Clamp(centre);

        var straightEdge = MathF.Max(0, card.Size.X / 2 - CornerRadius - 18);
        var tailX = Maths.Clamp(tip.X, centre.X - straightEdge, centre.X + straightEdge);
        bubble.LocalPosition = (tailX, centre.Y - card.Size.Y / 2 - TailHeight);
        card.LocalPosition = centre - bubble.LocalPosition;
        Ui.Picture(bubble, "(tail)", "effects/bubble-tail", (0, TailHeight - 10));
        bubble.Touchable = false;
        return bubble;
    }
}
