/*
 * Sets false stars in the sky against four hidden shapes in the camp. The sky area carries
 * ClickBG, which answers a tap with a cross, while each hidden spot gets an ObjHidden that reveals
 * its ring, lights one mark on the tally card and reports to the shared GamePlay. The marks are
 * made first and handed out through a queue, one for each call of Hide.
 */
namespace Level131;

/// <summary>
/// A camp under a starry sky, and four big stars up there that anyone would tap. They are far out of reach: the four to find
/// are star shapes close by, on the sheriff, in the bucket, by the fire and on the ground.
/// </summary>
[Template("LevelData/Level131")]
sealed class Template : ScreenTemplate
{
    const float TallyGap = 68;
    static readonly Vec2 TallyAt = (0, 345);
    static readonly Vec2[] SkyStars = [(-245, 235), (-105, 170), (70, 245), (175, 150)];
    static readonly Color Starfish = Color.Hex(0xff8a80), Biscuit = Color.Hex(0xe0a870);

    protected override void Build(Stage stage)
    {
        stage.Ask("Find 4 stars", tip: "The stars in the sky are far too far away. Tap four star shapes close to the camp.");
        stage.Backdrop("places/night no-houses");
        var sky = stage.Area("sky", Stage.Frame.Center, Stage.Frame.Size).With(new ClickBG());
        // The positions are written in scene coordinates but the stars are children of the sky, so
        // each goes through world space into the sky's own frame.
        foreach (var at in SkyStars) stage.In(sky).Image("effects/star", sky.ToLocal(stage.Scene.ToWorld(at)), 0.8f, "sky star");

        var tally = stage.In(Ui.Card(stage.Here, "tally", TallyAt, (300, 84), Palette.Paper, 30).Node);
        // Subtracting 1.5 centres four marks on the card: x is -102, -34, 34 and 102. The list
        // must be built once, since the queue and the win burst have to use the same nodes.
        var marks = Enumerable.Range(0, GamePlay.ToFind).Select(index =>
        {
            var at = new Vec2((index - 1.5f) * TallyGap, 0);
            tally.Image("effects/star", at, 0.55f, "(empty)").Require<Sprite>().Alpha = 0.25f;
            return tally.Image("effects/star", at, 0.55f, "found star").Hidden();
        }).ToList();

        stage.Image("effects/flame", (40, -300), 1.2f, "campfire");
        var sheriff = stage.Figure("sheriff", Cast.Cowboy.Feeling(Face.Happy), (-205, -430), 0.85f);
        var bucket = stage.Image("things/bucket", (230, -330), 0.85f, "bucket");
        var stool = stage.Image("things/stool", (175, -150), 0.7f, "stool");
        var game = stage.Script(new GamePlay());
        // A mark belongs to a spot, not to the order of finding: the badge lights the leftmost and
        // the wand the rightmost. The number of Hide calls must match ToFind, as a further Dequeue
        // on the empty queue would throw.
        var found = new Queue<Node>(marks);

        Hide(stage.In(sheriff.Puppet.Joint("torso")).Group("badge", (0, 80), Vec2.All(90)), "effects/star", 0.9f, Palette.Yellow);
        Hide(stage.In(bucket).Group("starfish", (0, 70), Vec2.All(100)), "effects/star", 0.9f, Starfish, -12);
        Hide(stage.In(stool).Group("biscuit", (0, 80), Vec2.All(100)), "effects/star", 0.85f, Biscuit, 8);
        Hide(stage.Group("wand", (-40, -215), (200, 100)), "pictures/wand", 0.9f, Palette.White, 70);

        stage.WhenWrong(() => stage.Say(sheriff.Feel(Face.Thinking), "Those are a million miles off, partner. Find closer ones!"));
        stage.WhenWon(() =>
        {
            foreach (var star in marks) stage.Burst(star, "effects/sparkle", 4);
            stage.Say(sheriff.Feel(Face.Laughing).Play(Moves.Cheer), "Four stars! This camp gets a top review.", seconds: 4);
        });

        void Hide(Node spot, string art, float scale, Color tint, float tilt = 0)
        {
            // The ring has to be the spot's first child, because ObjHidden shows Children[0]. Its
            // scale follows the spot's height: 100 gives about 1.07.
            stage.In(spot).Image("found-ring", scale: spot.Size.Y / 130 + 0.3f, name: "(ring)").Hidden();
            stage.In(spot).Image(art, scale: scale, name: "(shape)").Tinted(tint).Tilted(tilt);
            spot.Add(new HitArea());
            spot.Add(new ObjHidden { same = found.Dequeue(), game131 = game });
        }
    }
}
