/*
 * Builds the gate, with one index tying together each piece, its look, its slot and the id by
 * which GamePlay fills that slot. The pieces become draggable only while the script is being set
 * up, so the reactions to taking and refusing them are attached after it. The party waits hidden
 * in the gateway until GamePlay shows it, just before it declares the win.
 */
namespace OrlaMedia.Level3;

/// <summary>The gate has no keyhole, only four hollows, and what fits them is all over the picture.</summary>
[Template("LevelDataNew/Level3")]
sealed class Template : WorldTemplate
{
    static readonly Color Hollow = Color.Hex(0x5d4037);

    protected override void Build(Stage stage)
    {
        stage.Ask("The king is locked out.\nOpen his gate!",
            tip: "Forget the key. Drag the sun, the crown, the apple and the heart into the hollows.");
        stage.Backdrop("places/garden no-sun no-clouds");
        var sky = stage.Framed();
        var castle = stage.Image("castle", (70, -20));

        var king = stage.Figure("king", Cast.King.Wearing("hat:none", "hair:balding").Feeling(Face.Worried), (-230, -420), 0.8f);
        var cat = stage.Figure("cat", Cast.Cat, (250, -430), 0.6f).Play(Moves.Love);
        stage.Image("things/key", (0, -385), 0.85f).Carried()
            .Useless(() => stage.Say(king, "There is no keyhole!", Moves.Shrug));
        stage.Decoy(king.Node, king, "Those hollows look familiar...");
        stage.Decoy(cat.Node, remark: "Purr!");

        Node[] pieces =
        [
            stage.Image("things/sun", (-250, 305)),
            stage.Image("things/crown", (-230, -92)).Tilted(6),
            stage.Image("food/apple", (125, -375), 0.7f),
            stage.Image("effects/heart", (278, -255), 0.75f).Tilted(-12),
        ];
        Vec2[] places = [(10, -75), (131, -75), (10, -205), (131, -205)];
        // Serves twice: as the silhouette of the empty slot and as the picture that fills it.
        List<Art> looks = [.. pieces.Select(piece => piece.Require<Sprite>().Art!)];
        // The scale makes each hollow 96 wide, whatever the size of its picture: one 192 wide gets
        // 0.5.
        var slots = looks
            .Select((look, i) => stage.Image(look.Silhouette(Hollow), places[i], 96 / look.Size.X, $"{pieces[i].Name} slot"))
            .ToList();

        var party = stage.Image("open-gate", (70, -127)).Hidden();
        stage.In(party).Figure("queen", Cast.Princess, (0, -160), 0.56f).Play(Moves.Cheer);
        stage.In(party).Figure("clown", Cast.Clown, (90, -160), 0.56f).Play(Moves.Dance);

        // Only a model for cloning: it stays hidden, and GamePlay pools the copies, not this one.
        var cloud = stage.Image("things/cloud").Hidden()
            .Add(new Cloud { cloud_1 = stage.Art("things/cloud"), cloud_2 = stage.Art("things/cloud small") });
        stage.Script(new GamePlay
        {
            dragObjects = [.. pieces.Select((piece, i) => piece.InFront().Carried(id: i).BelongsAt(slots[i], within: 0.8f))],
            renderers = slots.ConvertAll(slot => slot.Require<Sprite>()),
            sprites = looks,
            openedDoors = party,
            cloudTemplate = cloud,
            transParentCloud = sky,
            minHeight = stage.Group("lowest cloud", (0, 170)),
            maxHeight = stage.Group("highest cloud", (0, 340)),
        });

        // Index 1 is the crown; keep this in step if the pieces are reordered.
        pieces[1].Require<DragObject>().WhenTaken(() => king.React(Moves.Shock));
        foreach (var piece in pieces.Select(piece => piece.Require<DragObject>()))
        {
            // The hint is tied to drops on the castle, not to every miss.
            piece.WhenRefused(by: castle, () => stage.Say(king, "Try the hollow\nof the same shape!", Moves.Point));
        }
        stage.WhenWon(() =>
        {
            // The king was built bareheaded and balding; the standard art gives him his usual look
            // back.
            king.Puppet.Art = Cast.King.Art;
            king.Play(Moves.Cheer);
            cat.Play(Moves.Dance);
            stage.Say(party, "Surprise!\nHappy birthday!", seconds: 4);
            stage.Burst(party, "effects/star", 14);
        });
    }
}
