/*
 * Lays out four numbered huts and four parcels, and ties them together by number. A parcel's
 * ObjThings compares its id with that of the House it touches and reports a match to the shared
 * GamePlay, which wins after the fourth. The parcel under the mug has its collider switched by
 * CoffeIcon, so it can't be delivered until the mug is far enough away. Build makes the huts
 * first, because each parcel is given them as its trigger targets.
 */
namespace Level130;

/// <summary>
/// The postman has a parcel for each of the four beach huts, but only three lie on the sand: the fourth is under his mug of
/// coffee, which must be moved off it first.
/// </summary>
[Template("LevelData/Level130")]
sealed class Template : ScreenTemplate
{
    const float HutScale = 0.95f, NumberSize = 30;
    static readonly Vec2 HutPlate = (0, 31), ParcelLabel = (-17, -21);

    /// <summary>
    /// The order counts: the win burst takes the hut at index 2, which is number 4, the one for the
    /// hidden parcel.
    /// </summary>
    static readonly (int Number, string Paint, float X)[] Huts = [(3, "", -240), (1, "blue", -80), (4, "pink", 80), (2, "green", 240)];
    static readonly (int Number, Vec2 At)[] InSight = [(1, (-95, -175)), (2, (35, -245)), (3, (160, -160))];
    static readonly Vec2 CoffeeAt = (235, -330);

    protected override void Build(Stage stage)
    {
        stage.Ask("Deliver every parcel\nto its beach hut!",
            tip: "Four huts, but three parcels in sight: the fourth is under the postman's coffee. Drag the mug aside, then take each parcel to the hut with its number.");
        stage.Backdrop("places/beach no-island");
        var huts = Huts.Select(hut => AddHut(stage, hut.Number, hut.Paint, hut.X)).ToArray();
        var postman = stage.Figure("postman", Cast.Man.Wearing("hat:cap", "top:uniform").Hat(Palette.Red).Top(Palette.Blue), (-235, -440), 0.7f);

        var game = stage.Script(new GamePlay());
        foreach (var (number, at) in InSight) AddParcel(stage, game, number, at, huts);
        var hidden = AddParcel(stage, game, 4, CoffeeAt + (0, -20), huts);
        var mug = stage.Image("mug", CoffeeAt, name: "mug").Draggable();
        mug.Add(new CoffeIcon { beerBox = hidden.Require<BoxCollider>() });
        // CoffeIcon sets the collider only after the mug has moved, so it has to start disabled
        // here, or parcel 4 could be delivered with the mug still in place.
        hidden.Require<BoxCollider>().Enabled = false;

        stage.Decoy(postman.Node, postman, "Four huts, four parcels. I counted them at the depot!");
        stage.WhenWrong(() => stage.Say(postman.Feel(Face.Worried), "Not that hut! Look at the number.", Moves.ShakeHead));
        // Three delivered isn't enough for this hint. If 4, 1 and 2 have gone, the count is 3 as
        // well, but the hidden parcel is among them and the postman keeps quiet.
        stage.Root.When(() => game.countThingTriggers == InSight.Length && !hidden.Require<ObjThings>().isTrigger,
            () => stage.Say(postman.Feel(Face.Thinking), "Hut 4 is still waiting. Where did I put that parcel?", seconds: 3));
        stage.WhenWon(() =>
        {
            stage.Burst(huts[2], "effects/heart");
            stage.Say(postman.Feel(Face.Happy).Play(Moves.Cheer), "All four! And my coffee is still warm.", seconds: 4);
        });
    }

    static Node AddHut(Stage stage, int number, string paint, float x)
    {
        // An empty paint means the plain hut art, with no variant asked for.
        var art = paint == "" ? stage.Art("beach-hut") : stage.Art("beach-hut").With(paint);
        var hut = stage.Image(art, (x, 115), HutScale, $"hut {number}");
        hut.Add(new House { id = number }).Node.Add(new BoxCollider { Size = hut.Size * 0.8f });
        // The plate's offset is given for the unscaled art, so it shrinks with the hut: 31 becomes
        // 29.45.
        stage.In(hut).Text($"{number}", HutPlate * HutScale, NumberSize, name: "(number)");
        return hut;
    }

    static Node AddParcel(Stage stage, GamePlay game, int number, Vec2 at, Node[] huts)
    {
        var parcel = stage.Image("parcel", at, name: $"parcel {number}").Trigger(0.6f, huts);
        stage.In(parcel).Text($"{number}", ParcelLabel, NumberSize - 4, name: "(number)");
        parcel.Add(new MoveObjectt());
        // On delivery ObjThings looks up the MoveObjectt on this same node and removes it, so that
        // the parcel stops following the finger.
        parcel.Add(new ObjThings { gamePlay = game, id = number });
        return parcel;
    }
}
