/*
 * Builds the scene and wires two steps that meet in the flame's collider. Dragging the grill far
 * enough from its start makes Grill enable that collider, and HotDog counts down its grilling time
 * while touching it, then swaps the dogs and gives the verdict. GamePlay shuffles the loose
 * things' places before Others records where each returns to.
 */
namespace Level79;

/// <summary>
/// A dog asleep by the tent dreams of a grilled hot dog. Bones and toys do not wake him; the smell does. The grill stands
/// in a puddle, so its coals are soaked until it is pulled out onto dry ground.
/// </summary>
[Template("LevelData/Level79")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 GrillAt = (-175, -300), DogAt = (175, -300);
    /// <summary>
    /// The hot dog takes the first place and wrong thing i takes place i + 1, so a fourth wrong
    /// thing would need a fifth place.
    /// </summary>
    static readonly Vec2[] LoosePlaces = [(-10, -215), (-40, -395), (220, -400), (55, -320)];

    protected override void Build(Stage stage)
    {
        const string tip = "He dreams of a grilled hot dog. Drag the grill out of the puddle to light it, then put the hot dog on the flame.";
        stage.Ask("Wake the dog up\nfor his walk!", tip);
        stage.Backdrop("places/forest");
        stage.Image("tent", (-175, -95), 0.85f);

        var lying = stage.Figure("sleeping dog", Cast.Dog.Feeling(Face.Asleep), DogAt, 0.6f).Play(Moves.Sleep);
        stage.In(lying.Node).Emitter("effects/zzz", (60, 170), perSecond: 1.2f);
        var awake = stage.Figure("awake dog", Cast.Dog.Feeling(Face.Happy), DogAt, 0.6f);
        awake.Node.Hide();
        var dream = stage.Image("pictures/dream", (195, 15), 0.46f, "dream").KeptInSight();
        stage.In(dream).Image("hot-dog grilled", (0, 15), 0.75f, "dreamt hot dog");
        stage.In(dream).Image("effects/smoke", (0, 62), 0.3f, "dreamt smell");

        stage.Image("puddle", GrillAt + (0, -70), name: "puddle");
        var grill = stage.Image("grill", GrillAt, name: "grill").Draggable();
        var flame = stage.In(grill).Image("effects/flame", (0, 70), 0.8f, "flame");
        // A child of the grill, so it moves along with it. Grill compares against this Enabled
        // flag and acts only on a change, so collider, picture and coals must all start unlit
        // together.
        var fire = flame.Add(new BoxCollider { Size = flame.Size * 0.8f, Enabled = false });
        var flamePicture = flame.Require<Sprite>();
        flamePicture.Enabled = false;
        grill.Add(new Grill { fire = fire, flame = flamePicture, litCoals = stage.Art("grill lit"), wetCoals = stage.Art("grill") });

        var hotDog = stage.Image("hot-dog", LoosePlaces[0], name: "hot dog").Draggable().InFront();
        hotDog.Add(new BoxCollider { Size = hotDog.Size * 0.7f }).TouchesOnly(flame);
        var smoke = stage.In(hotDog).Image("effects/smoke", (0, 55), 0.3f, "smell").Require<Sprite>();
        // Invisible until HotDog fades it in on winning.
        smoke.Alpha = 0;
        hotDog.Add(new HotDog
        {
            dog_lying = lying.Node,
            dog_wake_up = awake.Node,
            hot_dog = hotDog.Require<Sprite>(),
            hot_dog_grill = stage.Art("hot-dog grilled"),
            smoke = smoke,
        });

        var wrong = new[] { ("bone", "bone"), ("slipper", "slipper"), ("things/ball", "ball") }
            .Select((thing, i) => stage.Image(thing.Item1, LoosePlaces[i + 1], 0.85f, thing.Item2).Draggable().With(new Others())).ToList();
        // The list must hold each loose thing, hot dog included, since only listed nodes are dealt
        // new places.
        stage.Script(new GamePlay
        {
            winText = "Nothing beats the smell of breakfast!",
            tipText = tip,
            lstObjs = [hotDog, .. wrong],
        });

        // The sleeper speaks here because the awake dog stays hidden until the win.
        stage.WhenWrong(() => stage.Say(lying.Node, "Zzz... snrrk... five more minutes..."));
        stage.WhenWon(() => stage.Say(awake.Play(Moves.Cheer), "Do I smell a sausage? I'm up!"));
    }
}
