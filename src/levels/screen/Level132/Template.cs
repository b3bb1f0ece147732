namespace Level132;

/// <summary>
/// The bear's apples hang far above his paws. Reaching and jumping get him nowhere; a good shake of the tree, which is to say
/// of the phone, brings them down into his basket.
/// </summary>
[Template("LevelData/Level132")]
sealed class Template : ScreenTemplate
{
    /// <summary>Three times gravity: far beyond any tilt, and well inside a held Space.</summary>
    const float HardShake = 3;

    const float FallTime = 0.45f, FallGap = 0.08f;

    static readonly Vec2 TreeAt = (95, 70), BasketAt = (70, -335);
    static readonly Vec2[] Crown = [(10, 215), (95, 265), (180, 205), (50, 140), (150, 120), (235, 150)];

    protected override void Build(Stage stage)
    {
        stage.Ask("The bear wants apples.\nFill his basket!",
            tip: "The apples are far out of reach. Shake the tree: hold Space to shake the phone.");
        stage.Backdrop("places/meadow");
        var tree = stage.Image("things/tree", TreeAt, 0.9f, "apple tree").HingedAt((0.5f, 0.05f));
        var apples = stage.Group("apples");
        foreach (var at in Crown) stage.In(apples).Image("food/apple", at, 0.55f, "apple");
        var bear = stage.Figure("bear", Cast.Bear.Feeling(Face.Sad), (-205, -420), 0.85f);
        var empty = stage.Image("basket", BasketAt, name: "basket");
        var full = stage.Image(stage.Art("basket").With("full"), BasketAt, name: "full basket");

        var game = stage.Script(new GamePlay { acceleTriggerMagitude = HardShake, apples = apples, emptyBucket = empty, filledBucket = full });
        stage.Root.Add(new LevelEndedDisplay());

        apples.OnClick(() => stage.Say(bear.Play(Moves.Jump), "I can't reach! Even on tiptoe.", seconds: 2));
        stage.Decoy(tree, bear, "It's a big strong tree. Maybe it needs a good shake?");
        stage.Decoy(empty, bear, "Empty. My tummy too.");
        tree.When(() => Phone.IsShaken && !Tweens.IsTweening(tree), () => tree.PunchAngle(4, 0.3f));
        tree.When(() => Phone.Is(EnumAccention.TiltLeft) || Phone.Is(EnumAccention.TiltRight),
            () => stage.Say(bear, "Tilting won't do. Shake it!"));

        stage.WhenWon(() =>
        {
            foreach (var (index, at) in Crown.Index())
            {
                var apple = stage.Image("food/apple", at, 0.55f, "(falling apple)");
                apple.MoveLocalTo(BasketAt + (0, 40), FallTime).Eased(Ease.InQuad).Delayed(index * FallGap).Then(apple.Destroy);
            }
            full.InFront(1);
            stage.Say(bear.Feel(Face.Happy).Play(Moves.Cheer), "Apple rain! Best weather ever.", seconds: 4);
        });
    }
}
