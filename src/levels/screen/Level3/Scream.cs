using System.Globalization;

namespace Level3;

/// <summary>
/// A scoop. It zigzags down until it hits something, and sticks to whatever has a lower number for a name: an earlier scoop, or
/// the cone, which is "0". Speeds and distances are world units.
/// </summary>
sealed class Scream : Component, ICollisionHandler
{
    public const string ConeName = "0";

    // A chance to turn every 0.6 seconds.
    const float TimerRate = 5, TurnAt = 3;

    /// <summary>A scoop this close to a side of the screen does not turn towards it.</summary>
    const float SideMargin = 3;

    static readonly Vec2 FirstVelocity = (-1, -1), Leftwards = (-0.8f, -1.3f), Rightwards = (0.8f, -1.3f);

    public required GamePlay gamePlay;
    public required Node cone, parrentAfter;

    /// <summary>A falling scoop touches with its underside, and a settled one with its top.</summary>
    public required BoxCollider boxTop, boxBottom;

    /// <summary>Settle under <see cref="parrentAfter"/> at <see cref="pointToMove"/>, not where it hit.</summary>
    public bool isNeedOtherParent;

    public Node? pointToMove;

    /// <summary>Keeps its top solid after the next scoop has landed on it.</summary>
    public bool isCantMoveCollider;

    /// <summary>Raised when it has stuck to the stack.</summary>
    public Action? onSettled;

    Body body = null!;
    bool isTriggerd;
    float _timer = 4;
    Vec2 _bounds;

    public void OnCollisionEnter(Collider other)
    {
        isTriggerd = true;
        body.Velocity = Vec2.Zero;

        if (other.Node.Tag == "Box") Lose();
        else if (NumberOf(other.Node) < NumberOf(Node)) SettleOn(other);
    }

    protected override void OnCreate() => body = Node.Require<Body>();

    protected override void OnEnable() => body.Velocity = FirstVelocity;

    protected override void OnBegin()
    {
        _bounds = World.Camera.View.Max;
        boxBottom.Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (isTriggerd || !gamePlay.isCanMoveAll) return;

        var x = Node.Position.X;
        if (_timer > TurnAt) TurnAtRandom(x);
        else _timer += TimerRate * Time.Delta;

        if (x > _bounds.X) body.Velocity = Leftwards;
        else if (x < -_bounds.X) body.Velocity = Rightwards;
    }

    static int NumberOf(Node piece) => int.Parse(piece.Name, CultureInfo.InvariantCulture);

    static void Lose()
    {
        Log.Info("Lose");
        Verdicts.Lose();
    }

    void TurnAtRandom(float x)
    {
        _timer = 0;
        var left = Dice.Range(0, 2) == 0;
        if (left && x > SideMargin - _bounds.X) body.Velocity = Leftwards;
        else if (!left && x < _bounds.X - SideMargin) body.Velocity = Rightwards;
    }

    void SettleOn(Collider support)
    {
        var wasFalling = gamePlay.games.Remove(Node);
        if (wasFalling) body.Constraints = Constraints.FreezeAll;

        // Only the top of the stack can catch the next scoop.
        (boxBottom.Enabled, boxTop.Enabled) = (false, true);
        if (support.Node.Name == ConeName) support.Remove();
        else if (wasFalling && support.Node.Get<Scream>() is { isCantMoveCollider: false } below) below.boxTop.Enabled = false;

        JoinStack();
        onSettled?.Invoke();
        if (cone.Children.Count != GamePlay.ScoopCount || parrentAfter.Children.Count != GamePlay.ScoopCount) return;

        Log.Info("Winer");
        Verdicts.Win();
    }

    void JoinStack()
    {
        var place = isNeedOtherParent ? pointToMove : null;
        Node.SetParent(place is null ? cone : parrentAfter);
        Node.LocalPosition = place?.LocalPosition ?? Node.LocalPosition with { X = 0 };
    }
}
