namespace Level41;

/// <summary>Something that takes up the bay it stands in.</summary>
sealed class TriggerObjss : Component, ITriggerHandler
{
    /// <summary>A bay that it counts for, besides those tagged "Box".</summary>
    public Node? objCanTrigger;

    public void OnTriggerEnter(Collider other)
    {
        if (BayOf(other) is not { } bay) return;
        bay.isTrigger = true;
        bay.count++;
    }

    public void OnTriggerExit(Collider other)
    {
        if (BayOf(other) is not { } bay) return;
        if (bay.count == 1) bay.isTrigger = false;
        bay.count--;
    }

    TriggerElement? BayOf(Collider other) =>
        other.Node == objCanTrigger || other.Node.Tag == "Box" ? other.Node.Get<TriggerElement>() : null;
}
