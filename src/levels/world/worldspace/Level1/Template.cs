/*
 * Builds one wide room from two halves, the party with its suspects and the corner with the
 * disguised elephant, and lets GamePlay slide from one to the other. Pressing a suspect only
 * brings an alibi; a drag to the left is what moves the level on. The paper plane's clip is timed
 * to suit GamePlay's wait, and the win callback adds the closing joke.
 */
namespace OrlaMedia.Level1;

/// <summary>All the suspects are innocent. The crumbs lead out of the picture, to a lamp with four legs and a trunk.</summary>
[Template("LevelDataNew/Level1")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Lamp = (115, -55);

    protected override void Build(Stage stage)
    {
        stage.Ask("Who took the cake?", tip: "The crumbs lead out of the picture. Drag the room to the left to follow them.");
        stage.Backdrop("places/paper bare");
        var room = stage.In(stage.Framed()).Group("room", size: Canvas.ReferenceSize);
        // Gives the room's EventSwipe a surface to be pressed on, as large as the frame.
        room.Add(new BoxCollider { Size = Stage.Frame.Size, Offset = Stage.Frame.Center });
        // Both halves are laid out round the same origin, as if each were alone on the screen.
        // GamePlay moves the corner aside when it begins, so no offset belongs in the positions
        // here.
        var (party, corner) = (stage.In(stage.In(room).Group("party")), stage.In(stage.In(room).Group("corner")));

        party.Image("parlour", Stage.Frame.Center, 1.004f);
        var wall = corner.Image("parlour corner", Stage.Frame.Center, 1.004f);
        party.Image("cake-stand", (-205, -305), 1.05f);
        corner.Image("crumbs", (-440, -385));

        Node Suspect(string name, Character who, Vec2 at, float scale, string alibi)
        {
            var suspect = party.Figure(name, who, at, scale);
            return suspect.Node.Trigger().With(new ClickEvent { response = () => stage.Say(suspect, alibi, Moves.ShakeHead) });
        }
        List<Node> suspects =
        [
            Suspect("grandma", Cast.Grandmother.Feeling(Face.Shocked), (-60, -235), 0.95f, "Not me! Where do those crumbs go?"),
            Suspect("pirate", Cast.Pirate.Feeling(Face.Sly), (200, -225), 0.95f, "Not me! This room is wider than it looks."),
            Suspect("dog", Cast.Dog.Feeling(Face.Worried), (65, -335), 0.72f, "Not me! I smell cake over to the right."),
            Suspect("mouse", Cast.Mouse.Feeling(Face.Thinking), (260, -340), 0.52f, "Not me! Try pulling the room to the left."),
        ];

        var elephant = corner.Figure("elephant", Cast.Elephant.Feeling(Face.Shocked), (45, -370), 1.55f);
        // Hung on the head joint so that it follows the elephant's head; its sprite is the one
        // that GamePlay swaps for the lampshade that has come off.
        var shade = stage.In(elephant.Puppet.Joint("head")).Image("lampshade", (4, 64));
        var alibi = corner.Bubble("I am a lamp.", Lamp + (0, 125));

        // The plane reaches the lamp at 1.4 s, when the bubble goes, and has bounced away by 2.4
        // s. The length is still 4.2 s because GamePlay unmasks after a third of it, and 4.2 / 3 =
        // 1.4. Change the strike time and the length together.
        var flight = new Clip("fly").Hop("", 0, 1.4f, Lamp, height: 70)
            .Call(1.4f, alibi.Hide).Sounding(1.4f, Sfx.Boing)
            .Hop("", 1.4f, 2.4f, (-250, -310), height: 200).Rotate("", 1.4f, 2.4f, 350).Lasting(4.2f);
        var plane = corner.Image("paper-plane", (-420, 120)).With(new Animator(flight)).Hidden();

        // The swipe counts while the finger is still down, once it has gone more than 0.8 world
        // units to the left: from x = 1 to x = 0.1 is 0.9 and passes.
        stage.Script(new GamePlay
        {
            mainScreen = room,
            childScreen2 = corner.Here,
            eventSwipe = room.Add(new EventSwipe { limitDistance = 0.8f, lstDirectionSwipe = [CheckDirectionSwipe.LEFT] }),
            characters = suspects,
            knife = plane,
            clipKnifeFly = flight,
            posEffeect = corner.Group("lamp", Lamp),
            imgImposter = shade.Require<Sprite>(),
            spriteImposter = stage.Art("lampshade off"),
            imgBg = wall.Require<Sprite>(),
            spriteBg = stage.Art("parlour corner unlit"),
            onSlide = () =>
            {
                stage.Hush();
                Sound.instance.Play(Sfx.Whoosh);
            },
        });
        stage.WhenWon(() =>
        {
            elephant.Play(Moves.Laugh);
            stage.Say(shade, "Nobody notices the\nelephant in the room!", seconds: 5);
        });
    }
}
