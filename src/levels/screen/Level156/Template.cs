/*
 * Lays out the castle door with its knocker and sign, then hands the two draggable things to the
 * scripts that judge them. Key marks each release as wrong and sends the key home, while Hambuger
 * plays the ending when the burger meets the knocker. The handlers at the end add Mia's replies.
 */
namespace Level156;

/// <summary>
/// Mia has the castle key, but the door wears a sign against keys. The lion on the knocker is hungry: feed it the burger and
/// it lets her in.
/// </summary>
[Template("LevelData/Level156")]
sealed class Template : ScreenTemplate
{
    const string Tip = "The sign says no keys. The lion on the knocker looks hungry: drag the burger into its mouth.";
    static readonly Vec2 DoorAt = (0, 20), KnockerAt = (0, 40), SignAt = (0, 150);
    static readonly Vec2 GirlStands = (-200, -330), KeyAt = (-200, -370), BurgerAt = (190, -350), BenchAt = (190, -395);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help Mia\nopen the door", Tip);
        stage.Backdrop("castle-wall");
        stage.Image("castle-door", DoorAt, name: "door");
        // The open doorway grows out of the knocker.
        var doorway = stage.Image("open-doorway", KnockerAt, name: "open door").InFront(3);
        // Hambuger scales this from 0 to 1 while moving it from the knocker to the door's centre,
        // so it has to start at nothing.
        doorway.Scale = Vec2.Zero;
        var knocker = stage.Image("lion-knocker", KnockerAt, name: "lion").Trigger(0.5f);
        var sign = stage.Image("no-keys-sign", SignAt, 0.8f, "no keys sign").KeptInSight();
        // An empty marker: Hambuger reads its world position as the place where the open doorway
        // ends up.
        var finalPlace = stage.Group("doorway", DoorAt);
        var mia = stage.Figure("Mia", Cast.Girl.Feeling(Face.Worried), GirlStands, 0.75f);
        stage.Decoy(mia.Node, mia, "The lion keeps licking its lips.");
        stage.Image("things/stool", BenchAt, 0.8f, "stool");

        var key = stage.Image("things/key", KeyAt, 0.8f, "key").Tilted(-20).InFront(4);
        key.Add(new MObject { constrainToDragArea = true });
        // Key stores the node's local position when it is created and returns there, so the key
        // must already be in place.
        key.Add(new Key());

        var burger = stage.Image("burger", BurgerAt, 0.9f, "burger").InFront(4);
        burger.Add(new MoveObjectt());
        burger.Trigger(0.7f, knocker);
        // Hambuger wins on whatever contact it gets without checking what it met, so the pairing
        // is restricted here.
        knocker.Require<Collider>().TouchesOnly(burger);
        burger.Add(new Hambuger
        {
            door = doorway,
            girl = mia.Node,
            imgBan = sign,
            imgKey = key,
            point = finalPlace,
        });

        stage.WhenWrong(() => stage.Say(mia, "The sign says no keys!", Moves.Shrug));
        stage.WhenWon(() => stage.Say(mia.Play(Moves.Cheer), "Thank you, Mister Lion!"));
    }
}
