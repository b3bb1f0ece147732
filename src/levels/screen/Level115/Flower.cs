namespace Level115;

/// <summary>The thirsty flower, which a cloud set on top of it rains on: a minute later it stands fresh again.</summary>
sealed class Flower : Component, ITriggerHandler
{
    const float RainSeconds = 1, TickDelay = 0.5f;

    public required Node freshFlowerObj;
    public required Art rainningCloudSprite;
    bool watered;

    public void OnTriggerEnter(Collider other)
    {
        if (watered) return;
        watered = true;
        GameManager.Instance.BlockUI();
        var cloud = other.Node;
        if (cloud.Get<MObject>() is { } drag)
        {
            drag.StopMoving();
            drag.Enabled = false;
        }
        cloud.Get<Sprite>()?.ShowAtNativeSize(rainningCloudSprite);
        TweenControl.GetInstance().DelayCall(Node, RainSeconds, () =>
        {
            freshFlowerObj.Show();
            Verdicts.Tick(pause: 0, delay: TickDelay);
            Node.Hide();
        });
    }
}
