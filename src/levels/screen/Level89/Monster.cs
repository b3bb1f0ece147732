/*
 * Handles a press on the monster from start to finish. While it is held, OnUpdate turns a pinch
 * into a change of scale; OnPointerUp then decides between a catch, a blow and a plain return. The
 * start position, stored on creation, serves both as the place to return to and as the test for a
 * tap.
 */
namespace Level89;

/// <summary>
/// The monster under the bed. Blows only raise numbers on it; pinched small enough and dropped in the jar, it is caught.
/// </summary>
sealed class Monster : Component, IPressHandler, ITriggerHandler
{
    /// <summary>Smaller than this (and a single-precision 0.4 is not) it fits in the jar.</summary>
    const double FitsInTheJar = 0.4;

    const float IntoTheJarTime = 0.5f, BackTime = 0.4f, SpinTime = 0.01f, HitShows = 1;
    /// <summary>Squared world units within which a release counts as one where it was pressed: a tap.</summary>
    const float SamePlace = 1e-10f;

    const int FullTurn = 360, LeastDamage = 500, MostDamage = 1000;
    /// <summary>
    /// Used as both the least and the greatest anchor, a pair pins the number to one corner of the
    /// monster.
    /// </summary>
    static readonly Vec2[] Corners = [(0, 0), (1, 1), (0, 1), (1, 0)];

    public float zoomSpeed = 10;
    public float maxScale = 1;
    public float minScale = 0.4f;
    public bool pointerDown;
    public required Node point;
    public required Node point2;
    public required Node chem;
    public required Node dame;
    public required Animator back;
    public bool istrigger;
    public Vec2 startPos;

    static TweenControl Tweener => TweenControl.GetInstance();

    public void OnTriggerEnter(Collider other) => istrigger = true;

    public void OnTriggerExit(Collider other) => istrigger = false;

    public void OnPointerDown(Pointer finger) => pointerDown = true;

    public void OnPointerUp(Pointer finger)
    {
        pointerDown = false;
        if (istrigger && Node.Scale.X < FitsInTheJar)
        {
            Log.Info("Winer");
            GameManager.Instance.BlockUI();
            Tweener.Move(Node, point.Position, IntoTheJarTime, () =>
            {
                point2.Position = point.Position;
                point2.Show();
                Verdicts.Tick(pause: 0);
            });
            // Leaves before the return move below, which would pull against the move into the jar.
            return;
        }
        // The limit is squared, so 1e-10 means a distance of 0.00001. A release away from home,
        // even during the 0.4 return, is no blow.
        if ((Node.Position - startPos).LengthSquared < SamePlace) Hit();
        Tweener.Move(Node, startPos, BackTime);
    }

    protected override void OnCreate() => startPos = Node.Position;

    protected override void OnUpdate()
    {
        // Growth gives null when there is nothing to apply, and the scale is then left alone.
        if (!pointerDown || Pinch.Growth(zoomSpeed) is not { } growth) return;
        Node.Scale += Vec2.All(growth);
        Pinch.Clamp(Node, minScale, maxScale);
    }

    /// <summary>
    /// Keeps no tally: the damage is just text, and the slash and number are copies, so chem and
    /// dame remain for the next tap.
    /// </summary>
    void Hit()
    {
        var slash = Show(chem.Clone(Node));
        Tweener.LocalRotateFast(slash, Dice.Range(0, FullTurn), SpinTime);

        var damage = Show(dame.Clone(Node));
        var corner = Dice.Pick(Corners);
        (damage.AnchorMin, damage.AnchorMax) = (corner, corner);
        damage.Require<Label>().Text = "- " + Dice.Range(LeastDamage, MostDamage);
        // Zeroed again because the position is measured from the anchors, which have just changed.
        damage.AnchoredPosition = Vec2.Zero;

        // The trigger's name is put together here, so the back's Animator needs matching names,
        // such as "shake1".
        back.SetTrigger("shake" + Dice.Range(0, 2));
    }

    static Node Show(Node copy)
    {
        copy.Scale = Vec2.One;
        copy.AnchoredPosition = Vec2.Zero;
        copy.Show();
        // Each copy removes itself after 1 second, so quick taps can overlap without clearing one
        // another's marks.
        Tweener.DelayCall(copy, HitShows, copy.Destroy);
        return copy;
    }
}
