/*
 * Create builds a bubble with an empty caption, and Play later fills in the words for an animation
 * name.
 */
namespace Trickbox.Game;

/// <summary>The bobbing bubble over the play-more button, which hints at the bonus ending.</summary>
public sealed class PlayMoreLabel(Label caption) : Component
{
    /// <summary>
    /// Play looks names up exactly and throws on an unknown one, so a new animation name needs an
    /// entry here.
    /// </summary>
    static readonly Dictionary<string, string> Captions = new()
    {
        ["0_add more"] = "Add some more?",
        ["1_more test"] = "One more test?",
        ["try harder"] = "Try harder!",
        ["4_More choice"] = "Another choice?",
        ["2_bigger fan"] = "A bigger fan?",
        ["3_More gift"] = "One more gift?",
        ["6_more"] = "There's more!",
    };

    public static PlayMoreLabel Create(Node parent, Vec2 at)
    {
        var bubble = parent.AddChild("play-more label", at).With(new Idling { Bob = (0, 5), Sway = 2, Period = 1.2f });
        // Turned by 45 degrees, the square reaches about 20 units from its centre, so its tip is
        // at -44, some 16 below the bubble's edge at -28.
        Ui.Card(bubble, "(tail)", (0, -24), (28, 28), radius: 5).Node.Angle = 45;
        Ui.Card(bubble, "(bubble)", Vec2.Zero, (250, 56), radius: 28);
        return bubble.Add(new PlayMoreLabel(Ui.Text(bubble, "(text)", "", (0, 1), 25)));
    }

    /// <param name="animation">A value of <see cref="Const.dicLevelPlayContinue"/>.</param>
    public void Play(string animation) => caption.Text = Captions[animation];
}
