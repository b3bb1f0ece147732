namespace Level15;

/// <summary>Lies behind the bucket until it meets a trigger, and in front of it from then on.</summary>
sealed class Apple : Component, ITriggerHandler
{
    public required Node game, outPr;

    public void OnTriggerEnter(Collider other) => Node.SetParent(outPr);

    protected override void OnBegin() => Node.SetParent(game);
}
