namespace Level62;

/// <summary>The hidden sixth face: it cannot be picked through whatever lies over it.</summary>
sealed class SixFace : Component, ITriggerHandler
{
    int covers;

    public void OnTriggerEnter(Collider other)
    {
        covers++;
        Node.Require<Graphic>().Hit = HitMode.Never;
    }

    public void OnTriggerExit(Collider other)
    {
        if (--covers <= 0) Node.Require<Graphic>().Hit = HitMode.WhenHandled;
    }
}
