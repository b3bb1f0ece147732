namespace Level111;

/// <summary>Hidden by what is dropped on it, the sun lets the lake freeze; the car waits until the ice has set.</summary>
sealed class Sun : Component, ITriggerHandler
{
    const float FreezeSeconds = 1.5f;

    public required Node water;
    public required Node ice;
    public required Car car;

    static TweenControl Tweener => TweenControl.GetInstance();

    public void OnTriggerEnter(Collider other)
    {
        car.Enabled = false;
        other.Node.Get<MObject>()?.StopMoving();
        other.Node.Position = Node.Position;
        Tweener.FadeAnfa(water.Require<Sprite>(), 0, FreezeSeconds, water.Hide);
        ice.Show();
        Tweener.FadeAnfa(ice.Require<Sprite>(), 1, FreezeSeconds, () => car.Enabled = true);
    }
}
