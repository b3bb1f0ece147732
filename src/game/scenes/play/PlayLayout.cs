namespace Trickbox.Game;

/// <summary>Where things are on the play screen, in canvas units from its centre.</summary>
public static class PlayLayout
{
    public const float HeaderY = 580;
    public const float BottomBarY = -503;

    /// <summary>How far from the middle the corner buttons are, and their inner neighbours.</summary>
    public const float OuterX = 298, InnerX = 208;

    public const float QuestionFontSize = 40;

    public static Vec2 QuestionCentre => (0, 460);
    public static Vec2 QuestionSize => (590, 120);

    /// <summary>The backdrop's frame, between the question and the bottom bar.</summary>
    public static Vec2 FrameCentre => (0, -28);
    public static Vec2 FrameSize => (680, 840);

    /// <summary>The three places for square buttons at the left of the bottom bar, which the end screen leaves free.</summary>
    public static Vec2 BottomSlot(int index) => (-OuterX + (OuterX - InnerX) * index, BottomBarY);

    /// <summary>A question in the place and the style in which levels of every family show theirs.</summary>
    public static Label Question(Node parent, string text) => parent.AddChild("question", QuestionCentre, QuestionSize)
        .Add(new Label(text) { FontSize = QuestionFontSize, ShrinkToFit = true, MinFontSize = 28 });
}
