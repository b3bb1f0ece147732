namespace Level162;

/// <summary>
/// The hero of the little platform game: walks and jumps on his mover, stays between the scene's two limits, drinks the
/// potion that makes him small, quick and springy, and wins when the last pick-up is his.
/// </summary>
sealed class Hero : Component, ITriggerHandler, ICollisionHandler
{
    const float ShrinkSeconds = 0.5f, Small = 0.5f;
    const float SpringyJump = 250, QuickSpeed = 10;

    public required Node point_bg_left, point_bg_right;

    /// <summary>Just in front of him, whichever way he faces.</summary>
    public required Node point_forward_hero;

    public float speed = 5;
    public Node? poision;
    public Node? rectCol;
    public CharacterMover controller2D = null!;
    public bool isCanMove = true;
    public float move;
    public bool isJump;
    public Node hero = null!;
    public int score = 8;

    // One pick-up touches each of his colliders, and must count once.
    readonly HashSet<Node> taken = [];

    public void MoveForward()
    {
        if (isCanMove) move = 1;
    }

    public void Backwards()
    {
        if (isCanMove) move = -1;
    }

    public void StopMove() => move = 0;

    public void Jump()
    {
        if (!isCanMove) return;
        Log.Info("Jump");
        isJump = true;
    }

    public void OnCollisionEnter(Collider other) => rectCol = other.Node;

    public void OnTriggerEnter(Collider other)
    {
        var thing = other.Node;
        if (!taken.Add(thing)) return;
        thing.Destroy();
        if (poision is not null && thing.Name == poision.Name) Shrink();
        else if (--score == 0)
        {
            Log.Info("Winner");
            Verdicts.Win(pause: 0);
        }
    }

    protected override void OnCreate() => hero = Node;

    protected override void OnBegin() => controller2D = Node.Require<CharacterMover>();

    protected override void OnUpdate()
    {
        controller2D.Move(move * Time.Step * speed, crouch: false, isJump);
        isJump = false;
        CheckMove();
    }

    void Shrink()
    {
        var facing = MathF.Sign(hero.Scale.X);
        TweenControl.GetInstance().Scale(hero, (facing * Small, Small), ShrinkSeconds, () =>
        {
            controller2D.JumpForce = SpringyJump;
            speed = QuickSpeed;
        });
    }

    void CheckMove()
    {
        var halfWidth = hero.Size.X * hero.Scale.Y * 0.5f;
        if (point_forward_hero.Position.X > point_bg_right.Position.X)
            hero.LocalPosition = hero.LocalPosition with { X = point_bg_right.LocalPosition.X - halfWidth };
        else if (point_forward_hero.Position.X < point_bg_left.Position.X)
            hero.LocalPosition = hero.LocalPosition with { X = point_bg_left.LocalPosition.X + halfWidth };
    }
}
