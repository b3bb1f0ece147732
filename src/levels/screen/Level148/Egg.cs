namespace Level148;

/// <summary>A taken egg: it belongs to the cooking place while it lies there, and to the box again when it leaves.</summary>
sealed class Egg : Component, ITriggerHandler
{
    public BoxRay? boxRay;
    public Node? prOri;

    // The egg in the box that copies are made from has neither, and stays where it is.
    public void OnTriggerEnter(Collider other)
    {
        if (boxRay is null || !boxRay.transChilds.IsAlive) return;
        Log.Info("TRigger");
        Node.SetParent(boxRay.transChilds);
    }

    public void OnTriggerExit(Collider other)
    {
        if (prOri is null || !prOri.IsAlive) return;
        Node.SetParent(prOri);
    }
}
