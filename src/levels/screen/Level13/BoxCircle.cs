namespace Level13;

/// <summary>Pours three circles at each fresh tilt to the left. The third pour wins.</summary>
sealed class BoxCircle : Component, IPressHandler
{
    const int PoursToWin = 3, CirclesPerPour = 3;

    /// <summary>An acceleration whose y is below this is that of an upright phone.</summary>
    const float Upright = -0.7f;

    public required Node circle, gameLv13;

    bool isCanAcce;
    int countAcce;
    Vec2 bound;

    public void OnPointerDown(Pointer finger) => isCanAcce = true;

    protected override void OnBegin() => bound = World.Camera.View.Max;

    protected override void OnUpdate()
    {
        if (isCanAcce && countAcce < PoursToWin && Phone.Is(EnumAccention.TiltLeft)) Pour();
        if (Input.Acceleration.Y < Upright) isCanAcce = true;
    }

    void Pour()
    {
        isCanAcce = false;
        for (var made = 0; made < CirclesPerPour; made++) ThrowCircle();
        if (++countAcce < PoursToWin) return;

        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }

    void ThrowCircle()
    {
        var copy = circle.Clone(gameLv13);
        copy.Show();
        (copy.Position, copy.Scale) = (circle.Position, Vec2.One);
        copy.MoveTo((-Dice.Range(1f, bound.X), Dice.Range(-1, 3)), 0.3f);
    }
}
