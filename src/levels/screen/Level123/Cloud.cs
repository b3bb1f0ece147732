namespace Level123;

/// <summary>Once the sun is out, a press darkens the cloud; the second cloud to darken calls its own response.</summary>
sealed class Cloud : Component, IPressHandler
{
    const int StormAt = 2;

    public Action? response;
    public required Art blackCloudSprite;
    public required Sun sun;
    public bool isBlack;

    public bool IsBlack => isBlack;

    public void OnPointerDown(Pointer finger)
    {
        if (!sun.stage2Finished || isBlack) return;

        isBlack = true;
        Node.Require<Sprite>().Art = blackCloudSprite;
        if (World.Root.GetAllInChildren<Cloud>().Count(cloud => cloud.IsBlack) == StormAt) response?.Invoke();
    }
}
