/*
 * Flies the dart to a balloon and settles the last throw. MoveToPoint turns it, hangs it on the
 * target point and lets the tween run the callback; SetupOrigin brings it back for the next throw.
 * The trigger methods remember the balloon being touched, and CheckWhenWin reads that when the
 * clock reaches zero.
 */
namespace Level35;

/// <summary>The dart. It flies tip first, and knows which balloon it is touching when time runs out.</summary>
sealed class Dart : Component, ITriggerHandler
{
    const float FlightTime = 0.7f, WinDelay = 1.5f;

    /// <summary>A point on the dart's axis, ahead of its tip.</summary>
    public required Node bTop;

    public required GamePlayy playy;

    /// <summary>Its parent between throws.</summary>
    public required Node gameplay;

    public bool isTrigger;

    Vec2 _startPos;
    Ballon? _ballon;

    public void MoveToPoint(Node point, Action callBack, int vectorr)
    {
        // The angle is worked out first, while the pivot and parent that Node.Position depends on
        // are still the old ones.
        Node.Angle = CaculateRadius(point, vectorr);
        Node.Pivot = (0.5f, 1);
        Node.SetParent(point);
        TweenControl.GetInstance().MoveRect(Node, Vec2.Zero, FlightTime, callBack);
    }

    public float CaculateRadius(Node target, int vectorr)
    {
        var cosine = Vec2.Dot((bTop.Position - Node.Position).Normalized, (target.Position - Node.Position).Normalized);
        // Acos gives no side, so vectorr adds the sign: a cosine of 0.5 becomes 60 or -60. The
        // clamp keeps a rounding error just above 1 from giving NaN.
        return float.RadiansToDegrees(MathF.Acos(Maths.Clamp(cosine, -1, 1))) * vectorr;
    }

    public void SetupOrigin()
    {
        // The parent comes first, because _startPos is local to gameplay.
        Node.SetParent(gameplay);
        (Node.WorldAngle, Node.LocalPosition) = (0, _startPos);
    }

    public void CheckWhenWin()
    {
        if (!isTrigger || _ballon is not { IsAlive: true } balloon)
        {
            playy.CheckWin(false);
            return;
        }

        // The last throw moved its balloon's point aside by the balloon's width. This undoes it
        // before the dart is hung there.
        balloon.SetPosOriginPoint();
        Node.SetParent(balloon.point);
        Node.AnchoredPosition = Vec2.Zero;
        balloon.Explose();
        TweenControl.GetInstance().DelayCall(Node, WinDelay, () => playy.CheckWin(true));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Ballon>() is { } balloon) (_ballon, isTrigger) = (balloon, true);
    }

    public void OnTriggerExit(Collider other) => isTrigger = false;

    protected override void OnBegin() => _startPos = Node.LocalPosition;
}
