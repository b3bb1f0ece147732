/*
 * Builds a level with three covered power stations, each wanting one item. A press takes a cover
 * off through MouseOffItem, and ItemDrag accepts an item only at its own, uncovered station.
 * GamePlay then swaps that station's picture for its "on" version, and after the third it changes
 * the phone in smoke. Watchers set here answer those changes with remarks, sparkles and the
 * closing order.
 */
namespace OrlaMedia.Level24;

/// <summary>The island has no socket, but three cables lead to hidden power stations. The call is not for help.</summary>
[Template("LevelDataNew/Level24")]
sealed class Template : WorldTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Charge the\ncastaway's phone",
            tip: "Click what hides the end of each cable. Then drag the wind, the sun and the cheese to what you find.");
        stage.Backdrop("island");
        var pirate = stage.Figure("pirate", Cast.Pirate.Feeling(Face.Worried), (-225, -430), 0.75f);
        var (phone, charged) = (stage.Image("phone", (0, -225)), stage.Image("phone pizza", (0, -215), 1.15f).Hidden());
        stage.Decoy(phone, pirate, "Flat! Where do these cables go?");
        stage.Decoy(pirate.Node, pirate, "I must call. It's an emergency!");

        // Stations, items and advice are matched by index: windmill, wind and "spin" are all 0. A
        // change of order in one must be made in all three.
        MouseOffItem[] stations =
        [
            Covered("windmill", (-208, 20), "things/bush", "Not a breath of wind."),
            Covered("solar-panel", (215, 15), "sail", "It's too shady down here."),
            Covered("mouse-wheel", (225, -250), "barrel", "No pay, no work. Zzz."),
        ];
        Node[] items =
        [
            stage.Image("wind", (215, 305)), stage.Image("things/sun", (-235, 295)),
            stage.Image("food/cheese", (-30, -395), 0.68f),
        ];
        string[] advice = ["Wind wants something to spin!", "Sunshine wants something flat!", "Cheese wants somebody hungry!"];
        // Select passes the index as id. The reach is 1.2 world units instead of ItemDrag's
        // default of 2. A refused item gets its own hint if its station is uncovered, or else a
        // nudge towards the cables.
        DragObject Fuel(Node item, int id) => item.With(new ItemDrag { itemCanBroken = stations[id], maxDistance = 1.2f })
            .Carried(id)
            .WhenRefused(() =>
                stage.Say(pirate, stations[id].isOffChild ? advice[id] : "Follow the cables, matey!", Moves.ShakeHead));
        // The lit pictures are found by node name, as in "windmill on", so a station's node must
        // keep the name of its art.
        stage.Script(new GamePlay
        {
            dragObjects = [.. items.Select(Fuel)],
            sprites = [.. stations.Select(station => stage.Art($"{station.Node.Name} on"))],
            objWin = charged,
            phone = phone,
            transPosEffect = charged,
        });

        charged.WhenShown(() => stage.Say(pirate.Play(Moves.Cheer), "At last!\nOne pizza,\nplease.", seconds: 4));

        MouseOffItem Covered(string art, Vec2 at, string cover, string remark)
        {
            var thing = stage.Image(art, at).Trigger(1);
            var (picture, station) = (thing.Require<Sprite>(), thing.Add(new MouseOffItem()));
            picture.Enabled = false;
            // Must stay the first child, as that is what MouseOffItem removes. The offset lines up
            // the bottom edges: a cover 100 high on a thing 60 high is raised by 50 - 30 = 20.
            stage.In(thing).Image(cover, (0, stage.Art(cover).Size.Y / 2 - thing.Size.Y / 2));
            stage.Root.When(() => station.isOffChild, () =>
            {
                thing.Wobble();
                stage.Say(thing, remark);
            });
            // GamePlay reports nothing when a station is powered, so the new picture itself is the
            // signal.
            stage.Root.When(() => picture.Art!.Shows("on"), () =>
            {
                stage.Burst(thing, "effects/sparkle", sound: Sfx.Sparkle);
                thing.Add(new Animator(new Clip("hum").Lasting(0.5f).Pulse("", (1.03f, 0.97f)).Looped()));
            });
            return station;
        }
    }
}
