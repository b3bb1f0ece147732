/*
 * Builds two dialogs that each offer an event behind a video button. Both methods give
 * DialogFrame.Build a callback that first has Offer lay out the common body, then adds its own
 * figures, sets the reward type and returns the dialog's script. Offer leaves the watch button
 * without an action, so a caller has to wire its OnClick before returning.
 */
namespace Trickbox.Game;

/// <summary>The invitations to the two events, which come between main levels.</summary>
static class OfferTemplates
{
    static readonly Vec2 CardSize = (600, 740);

    public static Node Special() => DialogFrame.Build("special offer", "Special level", CardSize, frame =>
    {
        var dialog = new SpecialDialog();
        var (poster, watch, video) = Offer(frame, "ui/offer-rescue", "Tilly is late for tea, and so is the lion. Save her!");
        poster.AddFigure("(girl)", Cast.Girl, scale: 0.7f).StandOn((-125, -128)).Play(Moves.HandsUp);
        poster.AddFigure("(lion)", Cast.Lion.Feeling(Face.Sly), scale: 0.85f).StandOn((110, -128)).Mirror();
        video.videoRewardType = VideoRewardType.EVENT_SPECIAL;
        // The press goes straight to the rewarded button here, while the story offer sends it
        // through its dialog script.
        watch.OnClick = video.OnClick;
        return dialog;
    }, Palette.Orange);

    public static Node Story() => DialogFrame.Build("story offer", "Story time", CardSize, frame =>
    {
        // The rays hang on the root beside the card and are made after it, so the card has to be
        // brought forward or they would be drawn over it.
        var glow = Ui.Rays(frame.Root, frame.Card.LocalPosition, 1600, Palette.White.WithAlpha(0.1f)).Node;
        frame.Card.BringToFront();
        var (poster, watch, video) = Offer(frame, "ui/offer-mystery", "Who ate the prize pie? Crack the case in four chapters!");
        poster.AddFigure("(detective)", Cast.Detective.Trousers(Palette.Violet), scale: 0.56f)
            .StandOn((-150, -132)).Play(Moves.Think);
        video.videoRewardType = VideoRewardType.EVENT_LEVELSTORY;

        var badge = watch.Look().Badge!;
        var dialog = new LevelStoryDialog { rewardedButton = video, iconAds = badge, posHide = frame.Card, effect = glow };
        watch.OnClick = dialog.OnClickPlay;
        return dialog;
    });

    /// <summary>
    /// "Not now" presses the frame's own close button, so both ways of refusing run the same
    /// action.
    /// </summary>
    static (Node Poster, Button Watch, RewardedButton Video) Offer(DialogFrame frame, string poster, string pitch)
    {
        var picture = Ui.Picture(frame.Card, "poster", poster, (0, 136), 1.08f).Node;
        Ui.Paragraph(frame.Card, "text", pitch, (0, -90), (510, 100));
        var watch = Ui.VideoButton(frame.Card, "watch", "Play", (0, -210), null, Palette.Green, (340, 108), "ui/play");
        Ui.TextButton(frame.Card, "no", "Not now", (0, -312), frame.CloseButton.Press, Palette.White, (200, 70));
        return (picture, watch, frame.Card.AddChild("(video)").Add(new RewardedButton()));
    }
}
