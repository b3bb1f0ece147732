namespace Level52;

/// <summary>Pays for a try if it is let go over the slot. Coins share a name, by which they ignore each other.</summary>
sealed class Coin : Component, IPressHandler, ITriggerHandler
{
    const float ReturnTime = 0.8f;

    public required Teddy teddy;

    Vec2 startPos;
    bool isTriggerCoin;

    public void OnTriggerEnter(Collider other) => isTriggerCoin |= other.Node.Name != Node.Name;

    public void OnTriggerExit(Collider other) => isTriggerCoin &= other.Node.Name == Node.Name;

    public void OnPointerUp(Pointer finger)
    {
        if (isTriggerCoin)
        {
            teddy.IsCoinTrigger = true;
            Node.Destroy();
        }
        else
        {
            TweenControl.GetInstance().Move(Node, startPos, ReturnTime);
        }
    }

    protected override void OnBegin() => startPos = Node.Position;
}
