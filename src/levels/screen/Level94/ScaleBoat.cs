namespace Level94;

/// <summary>Two fingers on the water spread the boat; let go at its full size, it sails.</summary>
sealed class ScaleBoat : Component, IPressHandler
{
    public float zoomSpeed = 8;
    public required float maxScale, minScale;
    public bool pointerDown;
    public required Node boat;
    public bool isWin;

    public void OnPointerDown(Pointer finger) => pointerDown = true;

    public void OnPointerUp(Pointer finger)
    {
        pointerDown = false;
        if (isWin || boat.Scale.X < maxScale) return;
        isWin = true;
        Log.Info("Winer");
        GameManager.Instance.BlockUI();
        Verdicts.Tick(pause: 0);
    }

    protected override void OnUpdate()
    {
        if (!pointerDown || Pinch.Growth(zoomSpeed) is not { } growth) return;
        boat.Scale += Vec2.All(growth);
        Pinch.Clamp(boat, minScale, maxScale);
    }
}
