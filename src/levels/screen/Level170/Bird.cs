namespace Level170;

/// <summary>A bird that sets off for its goal once the phone has been upside down long enough, and comes back when it is not.</summary>
sealed class Bird : Component
{
    /// <summary>On the upside-down timer: a second with the default rate.</summary>
    const float Courage = 2;

    public required Node point;
    public float speed = 2;
    public float speedMove = 2;
    public float time;
    public float timeMove;
    public Vec2 startPos;
    public bool isWin;

    protected override void OnBegin() => startPos = Node.Position;

    protected override void OnUpdate()
    {
        if (isWin) return;
        if (!LevelCommon.levelCommon.CheckAccention(EnumAccention.TurnedFaceDown, Input.Acceleration)) Fly(-1);
        else if (time <= Courage) time += Time.Delta * speed;
        else Fly(1);
    }

    void Fly(float way)
    {
        timeMove = Maths.Clamp(timeMove + way * speedMove * Time.Delta, 0, 1);
        Node.Position = Vec2.Lerp(startPos, point.Position, timeMove);
        if (timeMove < 1) return;

        isWin = true;
        Log.Info("Winner");
        Verdicts.Win(pause: 0);
    }
}
