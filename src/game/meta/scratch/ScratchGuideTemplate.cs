/*
 * Assembles a looping demonstration: a covered sample, an eraser held by a moving hand, and the
 * dialog component that ties them together. Build lays out the sheet, hands the scratch its cover,
 * stamps and checkpoints, and puts a clip on the hand. The clip moves just the hand; until it is
 * paused, the dialog passes that node's position to the scratch at each update. The turns serve
 * both as the hand's path and as the checkpoints' places, so the two cannot drift apart.
 */
using static Trickbox.Game.ScratchSheet;

namespace Trickbox.Game;

/// <summary>Builds the guide to the scratch collection.</summary>
static class ScratchGuideTemplate
{
    /// <summary>
    /// Eleven strokes need twelve turns, from y = 235 down to 235 - 44 * 11 = -249. Fewer would
    /// leave the foot of the 576-high sample covered.
    /// </summary>
    const int Strokes = 11;
    const float StrokeSeconds = 0.3f;
    const float ReachSeconds = 0.5f;

    /// <summary>From the last stroke until the sample is covered again and the hand is back.</summary>
    const float RestSeconds = 2.4f;

    /// <summary>Off the cover, where the eraser leaves no mark.</summary>
    static readonly Vec2 Rest = (-170, 306);

    public static Node Build(Node parent) => Node.Build("scratch guide", parent, root =>
    {
        var guide = new CollectionGuideDialogV3();
        var sheet = new ScratchSheet(root, guide);
        var content = sheet.Content;
        content.Scale = Vec2.All(1.2f);
        guide.transActiveSprites = [sheet.Overlay, sheet.Card];
        guide.rewardBtn.Active = false;
        guide.rewardBtn.Add(new PopUp());
        Ui.Text(sheet.Card, "(promise)", "Five funny pictures to uncover!", (0, -340), 32);

        var sample = guide.transMoveSpriteFirst = content.AddChild("sample", size: PictureSize);
        var picture = PictureParts.Window(sample);
        Gallery.Sample.Paint(picture);

        // The cover's own outline lies outside the window, or the eraser would nibble at the frame.
        var cover = Cover(picture.Node.Parent!, Vec2.Zero, PictureSize * 1.03f, Gallery.Sample.CoverColor);
        cover.Node.Masking = Masking.Outside;
        guide.trasParentMask = sample.AddChild("stamps");

        Vec2[] turns =
            [.. Enumerable.Range(0, Strokes + 1).Select(turn => new Vec2(turn % 2 == 0 ? -165 : 165, 235 - 44 * turn))];
        guide.girlPoints = sample.AddChild("checkpoints");
        foreach (var turn in turns) guide.girlPoints.AddChild("checkpoint", turn);

        var hand = guide.dragPoint = content.AddChild("guiding hand", Rest);
        var tool = sheet.AddTool(hand, Vec2.Zero);
        tool.Scale = Vec2.All(0.8f);
        Ui.Picture(tool, "(hand)", "ui/hand", (30, -62), scale: 1.2f);
        (guide.scratch.lstRenderers, guide.scratch.transParent) = ([cover], guide.trasParentMask);
        (guide.scratch.objsBoxCheck, guide.scratch.scale) = ([.. guide.girlPoints.Children], 1.5f);

        hand.Add(new Animator(Rubbing(turns, guide, hand.Add(new AnimGuide()))));
        // Joins the tree last, once the tool, the button and the lists that its OnBegin and
        // OnUpdate rely on are set.
        root.Add(guide);
    });

    static Clip Rubbing(Vec2[] turns, CollectionGuideDialogV3 guide, AnimGuide events)
    {
        var clip = new Clip("rub").Move("", 0, ReachSeconds, turns[0])
            .CallAtEnd(guide.SetDragObject).CallAtEnd(guide.ShowButtonReward);
        foreach (var turn in turns[1..]) clip = clip.Move("", clip.Length, clip.Length + StrokeSeconds, turn);

        // The strokes end at 0.5 + 11 * 0.3 = 3.8 s and the loop at 6.2 s. SetDragObject is a
        // toggle, so its two calls in each round must stay paired, or IsStartDrag would be
        // inverted in the next.
        var end = clip.Length;
        return clip.Call(end, guide.SetDragObject).Call(end + 0.1f, events.SetWinNotClear).Move("", end + 0.2f, end + 0.5f, Rest)
            .Call(end + 1, events.EndAnim).Lasting(end + RestSeconds).Looped();
    }
}
