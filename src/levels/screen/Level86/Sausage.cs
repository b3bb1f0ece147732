namespace Level86;

/// <summary>Must be let go on the dog before his walk comes to its end.</summary>
sealed class Sausage : Component, IPressHandler, ITriggerHandler
{
    const float HandOverTime = 0.8f;
    const float ReturnTime = 0.4f;

    /// <summary>The seconds that the walk takes.</summary>
    public required float time;

    public required Node pointPerson, pointMove, personDog;

    /// <summary>Where the tick goes: over the dog who stops for the sausage, and clear of him.</summary>
    public required Node tickAt;

    bool isTriggerPerson;
    Vec2 startPos, startPosPerson;

    static TweenControl Motion => TweenControl.GetInstance();

    public void OnTriggerEnter(Collider other) => isTriggerPerson |= other.Node == pointPerson;

    public void OnTriggerExit(Collider other) => isTriggerPerson &= other.Node != pointPerson;

    public void OnPointerUp(Pointer finger)
    {
        if (!isTriggerPerson)
        {
            Verdicts.SendBack(Node, startPos, finger, ReturnTime);
            return;
        }
        Log.Info("Winer");
        personDog.Get<Animator>()?.Remove();
        GameManager.Instance.BlockUI();
        Motion.PauseTweener(personDog);
        Motion.Move(Node, pointPerson.Position, HandOverTime, () => Verdicts.Tick(tickAt, pause: 0));
    }

    protected override void OnBegin()
    {
        (startPos, startPosPerson) = (Node.Position, personDog.Position);
        MovePersonDog();
    }

    void MovePersonDog() => Motion.Move(personDog, (pointMove.Position.X, startPosPerson.Y), time, Lose);

    void Lose()
    {
        Node.Require<BoxCollider>().Enabled = false;
        Log.Info("Loser");
        personDog.Require<Animator>().SetBool("Lose", true);
        Verdicts.Lose();
    }
}
