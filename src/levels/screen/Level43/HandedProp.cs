namespace Level43;

/// <summary>A prop that knows, when it is let go, whether it was carried onto one of its targets.</summary>
abstract class HandedProp : Component, IPressHandler, ITriggerHandler
{
    public List<Node> objConditions = [];

    /// <summary>Its own node, for as long as it is pressed.</summary>
    Node? objDown;

    bool isTrigger;

    public virtual void OnPointerDown(Pointer finger) => objDown = Node;

    public void OnPointerUp(Pointer finger)
    {
        objDown = null;
        if (isTrigger) Deliver();
        else Miss(finger);
    }

    public void OnTriggerEnter(Collider other) => Track(other, isOver: true);

    public void OnTriggerExit(Collider other) => Track(other, isOver: false);

    protected abstract void Deliver();

    protected virtual void Miss(Pointer finger) { }

    void Track(Collider other, bool isOver)
    {
        if (objDown is not null && objConditions.Contains(other.Node)) isTrigger = isOver;
    }
}
