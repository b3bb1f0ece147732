namespace Level55;

/// <summary>Where the cloth waits. Once it has been taken out, the cloth is drawn in front of it.</summary>
sealed class Pocket : Component, ITriggerHandler
{
    const int BehindTheCloth = 2;

    public void OnTriggerExit(Collider other)
    {
        Log.Info("Exit");
        Node.SiblingIndex = BehindTheCloth;
    }
}
