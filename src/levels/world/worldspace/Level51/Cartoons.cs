namespace OrlaMedia.Level51;

/// <summary>The scene's clips. Each branch starts where the waiting loop leaves everybody.</summary>
static class Cartoons
{
    public static readonly Vec2 Seat = (150, -92), Thrower = (-240, -262), BallAtRest = (-172, -236), TargetSpot = (-50, -96);

    /// <summary>Where a dunked sitter bobs up, and where the hammer lands.</summary>
    static readonly Vec2 InTheWater = (150, -138), HammerDown = (-150, -250);

    /// <summary>Short, since a choice waits for the end of a pass.</summary>
    public static Clip Waiting => new Clip(GamePlay.Waiting).Lasting(0.8f).Swing("clown", -4, 4).Swing("target", -3, 3).Looped();

    public static Clip Dunked => new Clip(GamePlay.TargetBranch).Lasting(3.2f)
        .Act("boy", 0, Moves.Point).Hop("ball", 0, 0.6f, TargetSpot, height: 160).Sounding(0.6f, Sfx.Pop)
        .Rotate("target", 0.6f, 0.8f, -25).Rotate("plank", 0.65f, 0.85f, -80).Act("clown", 0.6f, Moves.Shock)
        .Hide("ball", 0.7f).Move("clown", 0.7f, 1.1f, InTheWater).Show("splash", 1).Hide("splash", 1.9f)
        .Sounding(1, Sfx.Splash).Act("boy", 1.2f, Moves.Cheer).Act("clown", 1.6f, Moves.Laugh)
        .Saying(1.6f, "clown", "Splosh! Good shot!", seconds: 2.5f);

    public static Clip Quake => new Clip(GamePlay.QuakeBranch).Lasting(3)
        .Act("boy", 0, Moves.Jump).Move("hammer", 0, 0.35f, HammerDown).Rotate("hammer", 0, 0.35f, 80)
        .Sounding(0.35f, Sfx.Thud).With(Rattle("tank")).With(Rattle("clown"))
        .Look("tank", 0.7f, "spilt").Show("puddle", 0.7f).Sounding(0.7f, Sfx.Splash)
        .Act("boy", 1, Moves.Shock).Act("clown", 1.4f, Moves.Laugh)
        .Saying(1.4f, "clown", "Ha! Still dry!", seconds: 2.5f).Act("boy", 1.8f, Moves.Sulk);

    /// <summary>The clown has a go with the ball, and the boy gets the seat.</summary>
    public static Clip Swapped => new Clip(GamePlay.BonusBranch).Lasting(4.4f)
        .Hide("clown", 0).Hide("boy", 0).Show("wet clown", 0).Show("boy on seat", 0).Show("ball", 0)
        .Do("ball", 0, ball => ball.LocalPosition = BallAtRest).Rotate("plank", 0, 0.1f, 0).Rotate("target", 0, 0.1f, 0)
        .Saying(0.2f, "boy on seat", "My turn on the seat?", seconds: 1.6f)
        .Act("wet clown", 1.6f, Moves.Point).Hop("ball", 1.6f, 2.2f, TargetSpot, height: 160).Sounding(2.2f, Sfx.Pop)
        .Rotate("target", 2.2f, 2.4f, -25).Rotate("plank", 2.25f, 2.45f, -80).Hide("ball", 2.3f)
        .Move("boy on seat", 2.3f, 2.7f, InTheWater).Show("splash", 2.6f).Hide("splash", 3.4f).Sounding(2.6f, Sfx.Splash)
        .Act("boy on seat", 2.8f, Moves.Cry).Act("wet clown", 2.8f, Moves.Laugh);

    /// <summary>The ground shakes under something for a second.</summary>
    static Clip Rattle(string target) => new Clip("rattle").Lasting(1.4f)
        .Turn(target, (0.35f, 0), (0.5f, -5), (0.65f, 5), (0.8f, -4), (0.95f, 4), (1.1f, -2), (1.4f, 0));
}
