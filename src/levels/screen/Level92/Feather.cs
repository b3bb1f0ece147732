namespace Level92;

/// <summary>
/// Tickles the foot it is held against, once the sandal is off. The seconds add up over every touch; let go too soon and it
/// goes back to its rock with a cross.
/// </summary>
sealed class Feather : Component, IPressHandler, ITriggerHandler
{
    const float SandalFlightTime = 0.8f, HomeTime = 0.6f, TipOverTime = 0.8f, TippedOver = 90;

    /// <summary>The sandal goes here, in world units, on its way off the foot.</summary>
    static readonly Vec2 SandalFlightEnd = (1, 0);

    public float maxTime = 2;
    public required Art sprite;
    public required Node dep;
    public required Sprite person;
    public required Node gamePlay;
    public bool isClickDep;
    public bool isTrigger;
    public float time;
    public Vec2 startPos;

    /// <summary>Bound to a press on the sandal.</summary>
    public void PointerDown()
    {
        if (!isClickDep) dep.Require<Sprite>().Color = Color.White;
    }

    /// <summary>Bound to the release of the sandal: off it comes, and the bare sole is there to tickle.</summary>
    public void PointerUp()
    {
        if (isClickDep) return;
        isClickDep = true;
        dep.Require<Sprite>().Hit = HitMode.Never;
        person.Art = sprite;
        TweenControl.GetInstance().Move(dep, SandalFlightEnd, SandalFlightTime, () => dep.SetParent(gamePlay));
    }

    public void OnTriggerEnter(Collider other) => isTrigger = true;

    public void OnTriggerExit(Collider other) => isTrigger = false;

    public void OnPointerUp(Pointer finger)
    {
        if (time >= maxTime) return;
        TweenControl.GetInstance().Move(Node, startPos, HomeTime);
        Verdicts.WrongAt(finger.WorldPosition);
    }

    protected override void OnBegin() => startPos = Node.Position;

    protected override void OnUpdate()
    {
        if (!isTrigger || !isClickDep) return;
        time += Time.Delta;
        if (time <= maxTime) return;

        isTrigger = isClickDep = false;
        Log.Info("Winer");
        TweenControl.GetInstance().LocalRotateFast(person.Node, TippedOver, TipOverTime, () => Verdicts.Tick(pause: 0));
    }
}
