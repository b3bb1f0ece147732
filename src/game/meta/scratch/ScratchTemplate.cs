/*
 * Assembles the collection's node tree and fills the fields of its dialog, which is added to the
 * root last, when they are set. Item makes a stack of covers, glows and checkpoints for each
 * picture, while the stamps, the celebration, the twinkle and the tool are made once and shared by
 * the pictures. CollectionItemV3 later aims those shared parts at whichever cover is current. It
 * finds a cover's parts by one number, so the lists built here must stay in step.
 */
using static Trickbox.Game.ScratchSheet;

namespace Trickbox.Game;

/// <summary>Builds the scratch collection's window.</summary>
static class ScratchTemplate
{
    const int CoversAcross = 3;
    const int SparklePages = 14;

    /// <summary>The cells, numbered in reading order, as they are scratched: the joke in the middle comes last.</summary>
    static readonly int[] CoverOrder = [0, 2, 6, 8, 3, 5, 7, 1, 4];

    /// <summary>As shares of a cover's size, from its middle.</summary>
    static readonly Vec2[] Checkpoints =
        [(-0.25f, 0.3f), (0.25f, 0.3f), (-0.25f, 0), (0.25f, 0), (-0.25f, -0.3f), (0.25f, -0.3f)];

    /// <summary>
    /// A third of the picture each way: 432 by 576 gives 144 by 192.
    /// </summary>
    static Vec2 CoverSize => PictureSize / CoversAcross;

    public static Node Build(Node parent) => Node.Build("scratch collection", parent, root =>
    {
        var dialog = new CollectionDialogV3 { colorSelected = Palette.Orange, colorNormal = Palette.White };
        var sheet = new ScratchSheet(root, dialog);
        var (card, content) = (sheet.Card, sheet.Content);
        (dialog.block, dialog.content, dialog.overlay) = (card, content, sheet.Overlay);

        dialog.collectionItems = [.. Gallery.ScratchCards.Select(picture => Item(content, picture.CoverColor))];
        dialog.maskContainer = content.AddChild("stamps");
        dialog.fxPicture = Celebration(content);
        dialog.animfx = Twinkle(content);

        // Centres the row of dots. Five pictures give a middle of 2 and dots at -76, -38, 0, 38
        // and 76; the float division keeps an even count centred too.
        var middle = (Gallery.ScratchCards.Count - 1) / 2f;
        dialog.points =
            [.. Gallery.ScratchCards.Select((_, page) => PictureParts.Dot(card, ((page - middle) * 38, -338), Palette.White))];
        // The window passes the name of a touched collider's node to OnButton, so an arrow needs
        // both this name and the collider from Pressable.
        dialog.backBtn = Pressable(PictureParts.Arrow(card, ScratchWindow.BackName, (-258, FootY)));
        dialog.nextBtn = Pressable(PictureParts.Arrow(card, ScratchWindow.NextName, (258, FootY)));
        dialog.guide = Hint(card);

        var tool = Pressable(sheet.AddTool(card, (0, FootY)));
        (dialog.scratch.isStartInitLstRenderers, dialog.scratch.Enabled) = (false, false);
        // Hangs on the tool, so the count goes out of sight whenever the tool is put away.
        // AllowPlay writes the number.
        var badge = Ui.Card(tool, "(badge)", (58, -34), (50, 50), Palette.Yellow, 25).Node;
        dialog.unlocksLeft = Ui.Text(badge, "scratches", "", (0, 1), 28);
        root.Add(dialog);
    });

    static CollectionItemV3 Item(Node content, Color foil)
    {
        var card = content.AddChild("scratch card", size: PictureSize);
        var item = card.Add(new CollectionItemV3 { bg = PictureParts.Window(card) });
        var covers = item.bg.Node.Parent!;
        // Adds to the three lists once per cell, so that a number in them means the place in the
        // scratching order and not the cell.
        foreach (var cell in CoverOrder)
        {
            // Integer division gives the row. Cell 5 is column 2, row 1, hence (1, 0) * (144, 192)
            // = (144, 0); y points up, so row 0 gets +1.
            var at = new Vec2(cell % CoversAcross - 1, 1 - cell / CoversAcross) * CoverSize;
            // The extra unit makes neighbouring covers overlap slightly, which leaves no seam for
            // the picture to show through.
            item.items.Add(Cover(covers, at, CoverSize + Vec2.One, foil));
            item.glowItems.Add(Glow(card, at));
            item.points.Add(card.AddChild("checkpoints", at));
            foreach (var share in Checkpoints) item.points[^1].AddChild("checkpoint", share * CoverSize);
        }
        return item;
    }

    static Node Glow(Node card, Vec2 at)
    {
        var glow = card.AddChild("glow", at, CoverSize + (8, 8)).With(new Idling { Pulse = 0.025f, Period = 0.9f });
        glow.Add(new Panel { Filled = false, CornerRadius = 16, OutlineWidth = 14 });
        // The yellow line sits in the middle of the wider one: 3 + 8 + 3 = 14, and its corner
        // radius is 16 - 3 = 13.
        glow.AddChild("(light)").Stretch(3)
            .Add(new Panel { Filled = false, CornerRadius = 13, OutlineWidth = 8, OutlineColor = Palette.Yellow });
        return glow;
    }

    static Node Hint(Node card)
    {
        var hint = Ui.Card(card, "scratch hint", (0, -342), (500, 52), Palette.Ink, 26).Node;
        Ui.Text(hint, "(text)", "Rub the eraser over the lit patch", (0, 1), 26, Palette.White);
        return hint;
    }

    static FxPicture Celebration(Node content)
    {
        var frame = Ui.Picture(content, "gold frame", "pictures/frame");
        var sparkles = content.AddChild("sparkles", size: PictureSize).Add(new Sprite());
        List<Art> pages = [.. Enumerable.Range(1, SparklePages).Select(Page)];
        // Fourteen pages held for three steps each make the sparkles last 42 frames.
        return content.Add(new FxPicture { frame = frame, render = sparkles, step = 3, spr = pages });

        // A ring of sparkles that widens, swelling and then dwindling.
        static Art Page(int number)
        {
            // Runs from 1/15 to 14/15, never reaching 0 or 1, where the sine below would shrink
            // the sparkles to nothing. They are largest on pages 7 and 8.
            var progress = number / (SparklePages + 1f);
            return Art.Compose("sparkles", PictureSize, Enumerable.Range(0, 12).Select(spoke => new ArtLayer(
                Art.Get("effects/sparkle"),
                Vec2.FromAngle(30 * spoke + 40 * progress) * PictureSize * progress * (spoke % 2 == 0 ? 0.48f : 0.34f),
                float.SinPi(progress))));
        }
    }

    static Animator Twinkle(Node content)
    {
        var sparks = new Particles("effects/sparkle", "effects/star") { Scale = (0.25f, 0.5f), Speed = (160, 420), Drag = 3 };
        // The clip's name is the trigger that CollectionItemV3 sets after moving this node to the
        // cleared cover, so the two must match.
        var burst = new Clip("fx1").Call(0, () => sparks.Burst(14)).Lasting(0.5f);
        return content.AddChild("twinkle").With(sparks).Add(new Animator(Animator.Still, burst));
    }
}
