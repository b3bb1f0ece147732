namespace Level149;

/// <summary>Settles in the pumpkin and escapes it when gravity turns; once all are out it falls the way the phone is held.
/// </summary>
sealed class Candy : Component, ITriggerHandler
{
    const float SettleTime = 0.5f;

    public bool isTrigger = true;
    public required CheckTurnUp checkTurnUp;
    public Body myBody = null!;

    public void OnTriggerExit(Collider other)
    {
        isTrigger = false;
        checkTurnUp.RemoveObj(myBody);
    }

    protected override void OnBegin()
    {
        myBody = Node.Require<Body>();
        TweenControl.GetInstance().DelayCall(Node, SettleTime, () => myBody.GravityScale = CheckTurnUp.Falling);
    }

    // Upright, y is -1 and the scale 3; upside down, y is 1 and the scale -1.
    protected override void OnUpdate()
    {
        if (checkTurnUp.isUpAll) myBody.GravityScale = (Input.Acceleration.Y - 0.5f) * -2;
    }
}
