namespace Level166;

/// <summary>The flower the cannon hides behind; the cannon wakes the first time it turns out from behind it.</summary>
sealed class LeftFlower : Component, ITriggerHandler
{
    public bool isTrigged;

    public void OnTriggerExit(Collider other)
    {
        if (isTrigged || other.Node.Get<Cannon>() is not { } cannon) return;
        isTrigged = true;
        cannon.Activate();
    }
}
