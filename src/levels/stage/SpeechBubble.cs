namespace Trickbox.Levels;

/// <summary>Something a bubble should leave in sight, in the bubble's parent's units, and how much it matters.</summary>
readonly record struct InSight(Rect Area, float Weight);

/// <summary>
/// Builds a speech bubble around its text. Its node sits on the tip of the tail, so it grows out of the speaker. Given room, it
/// tries a few shapes and places above the tip and takes the one that covers least of what should stay in sight.
/// </summary>
static class SpeechBubble
{
    const float FontSize = 27;
    const float CornerRadius = 26;
    const float TailHeight = 30;
    const float RoomMargin = 12;

    /// <summary>What the tail's picture reaches into the card.</summary>
    const float TailTuck = 10;

    /// <summary>Where the text wraps, the usual first: a wider bubble is flatter, and fits between a head and a shelf.</summary>
    static readonly float[] LineWidths = [330, 470, 600];

    /// <summary>How much higher the bubble may float, on a longer tail.</summary>
    static readonly float[] Lifts = [0, 40, 80];

    /// <summary>Where the card's middle may lie beside the tip, in shares of the card's width; the usual first.</summary>
    static readonly float[] Shifts = [0.2f, -0.2f, 0.38f, -0.38f, 0];

    static readonly Vec2 Padding = (44, 28);

    /// <param name="room">What the bubble must stay inside, in the parent's units.</param>
    /// <param name="inSight">What it should not cover if it can help it.</param>
    public static Node Build(Node parent, string name, string text, Vec2 tip, Rect? room, IReadOnlyList<InSight>? inSight = null)
    {
        var bubble = parent.AddChild(name);
        var card = Ui.Card(bubble, "(card)", Vec2.Zero, Vec2.Zero, radius: CornerRadius).Node;
        var label = Ui.Text(card, "(text)", text, Vec2.Zero, FontSize, width: LineWidths[0]);

        var limits = room?.Grown(-RoomMargin);
        var (width, centre, lift) = Place(label, text, tip, limits, inSight is { Count: > 0 } ? inSight : null);
        Shape(label, text, width);
        card.Size = label.PreferredSize + Padding;

        var straightEdge = MathF.Max(0, card.Size.X / 2 - CornerRadius - 18);
        var tailX = Maths.Clamp(tip.X, centre.X - straightEdge, centre.X + straightEdge);
        var tail = TailHeight + lift;
        bubble.LocalPosition = (tailX, centre.Y - card.Size.Y / 2 - tail);
        card.LocalPosition = centre - bubble.LocalPosition;
        var tailPicture = Ui.Picture(bubble, "(tail)", Art.Get("effects/bubble-tail")).Node;
        tailPicture.Size = (tailPicture.Size.X, tail + TailTuck);
        tailPicture.LocalPosition = (0, (tail + TailTuck) / 2);
        bubble.Touchable = false;
        return bubble;
    }

    /// <summary>The wrapping width, the card's middle and the tail's extra length that cover least.</summary>
    static (float Width, Vec2 Centre, float Lift) Place(Label label, string text, Vec2 tip, Rect? limits, IReadOnlyList<InSight>? inSight)
    {
        var best = (Width: LineWidths[0], Centre: Vec2.Zero, Lift: 0f);
        var (bestCost, order, lines) = (float.PositiveInfinity, 0, int.MaxValue);
        foreach (var width in inSight is null ? LineWidths.AsSpan(0, 1) : LineWidths)
        {
            Shape(label, text, width);
            if (label.Lines.Count >= lines) continue;
            lines = label.Lines.Count;
            var size = label.PreferredSize + Padding;
            foreach (var lift in inSight is null ? Lifts.AsSpan(0, 1) : Lifts)
            {
                foreach (var shift in inSight is null ? Shifts.AsSpan(0, 1) : Shifts)
                {
                    var centre = tip + (size.X * shift, TailHeight + lift + size.Y / 2);
                    if (limits is { } inside) centre = new Rect(inside.Min + size / 2, inside.Max - size / 2).Clamp(centre);

                    // Each try costs a little, so that the usual place wins while nothing is in its way.
                    var cost = order++ + Covered(Rect.Around(centre, size), inSight);
                    if (cost < bestCost) (bestCost, best) = (cost, (width, centre, lift));
                }
            }
        }
        return best;
    }

    /// <summary>A flatter bubble runs the lines of a remark together, so that a break meant for the usual width gives way.</summary>
    static void Shape(Label label, string text, float width)
    {
        label.Node.Size = (width, 0);
        label.Text = width > LineWidths[0] ? text.Replace('\n', ' ') : text;
    }

    static float Covered(Rect card, IReadOnlyList<InSight>? inSight)
    {
        var covered = 0f;
        foreach (var (area, weight) in inSight ?? [])
        {
            var overlap = Vec2.Min(card.Max, area.Max) - Vec2.Max(card.Min, area.Min);
            if (overlap.X > 0 && overlap.Y > 0) covered += weight * overlap.X * overlap.Y;
        }
        return covered;
    }
}
