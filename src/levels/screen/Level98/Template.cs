namespace Level98;

/// <summary>
/// Off to a party, and the dress-up box offers a top hat and a bow tie, a pirate hat and an eye patch. The invitation on the
/// wall says which: it is a pirate party.
/// </summary>
[Template("LevelData/Level98")]
sealed class Template : ScreenTemplate
{
    const float PieceShare = 0.6f, PlaceSide = 60, BackSeconds = 0.4f;
    const int WornOrder = 5;
    static readonly Vec2 BoyFeet = (-165, -430), BoxAt = (165, -360), HatPlace = (0, 200), PatchPlace = (-22, 66);

    /// <summary>Each piece: its art, where it waits in the box, and how far it rises out, in world units.</summary>
    static readonly (string Art, string Name, Vec2 At, float Scale, float Rise)[] Pieces =
    [
        ("pictures/top-hat", "top hat", (80, -330), 0.42f, 2.2f),
        ("pirate-hat", "pirate hat", (235, -330), 0.75f, 2.3f),
        ("bow-tie", "bow tie", (90, -330), 1, 1.1f),
        ("eye-patch", "eye patch", (240, -330), 1, 1.1f),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Dress him up\nfor the party",
            tip: "Read the invitation: it's a pirate party! Drag the pirate hat onto his head and the eye patch onto his eye.");
        stage.Backdrop("places/shop no-furniture");
        var card = stage.Image("invitation", (130, 210), 1.1f, name: "invitation").KeptInSight().Tilted(-4);
        stage.In(card).Text("PIRATE\nPARTY!", (-50, 0), 32, Palette.RedShade, "invitation words");
        var boy = stage.Figure("boy", Cast.Boy, BoyFeet, 1.25f);
        var head = stage.In(boy.Puppet.Joint("head"));
        var hatPlace = head.Group("hat place", HatPlace, Vec2.All(PlaceSide)).Trigger(1).InFront(WornOrder);
        var patchPlace = head.Group("patch place", PatchPlace, Vec2.All(PlaceSide)).Trigger(1).InFront(WornOrder);
        var game = stage.Script(new GamePlay { boy = boy.Node });

        var inBox = stage.In(stage.Group("dress-up box"));
        var pieces = Pieces.ToDictionary(piece => piece.Name, piece =>
        {
            var node = inBox.Image(piece.Art, piece.At, piece.Scale, piece.Name);
            node.Add(new MObject { constrainToDragArea = true, Enabled = false });
            node.Add(new MoveUp { _moveUpAmount = piece.Rise });
            return node;
        });
        stage.Image("pictures/box", BoxAt, 0.85f, name: "box");

        Dress(pieces["pirate hat"], hatPlace);
        Dress(pieces["eye patch"], patchPlace);
        foreach (var posh in new[] { "top hat", "bow tie" }) Refused(pieces[posh]);

        stage.Say(boy, "Party time! What shall I wear?", seconds: 3);
        stage.WhenWon(() =>
        {
            boy.Play(Moves.Cheer);
            stage.Say(pieces["pirate hat"], "Arr! Ready to party, matey!", seconds: 4);
        });

        void Dress(Node piece, Node place)
        {
            piece.Trigger(PieceShare, place);
            piece.Add(new Outfit { targetTransformParent = place, objectToPlace = place, gamePlay = game });
        }

        // Too smart for a pirate party: it goes back to the box.
        void Refused(Node piece)
        {
            var home = Vec2.Zero;
            piece.OnPress(() => home = piece.Position, () =>
            {
                if (!piece.WorldRect.Overlaps(boy.Node.WorldRect)) return;
                piece.MoveTo(home, BackSeconds);
                stage.Say(boy.Play(Moves.ShakeHead), "Too posh! Did you read the invitation?");
            });
        }
    }
}
