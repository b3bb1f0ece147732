namespace Level103;

/// <summary>
/// The dog on top of the luggage. A hard shake wakes him if a finger holds him there, and throws him off the pile if not, to
/// the side that the phone last swung to.
/// </summary>
sealed class ShakingDetector : Component, IPressHandler
{
    const float FallTime = 1, WinDelay = 0.2f;
    const float LyingAngle = 90;

    /// <summary>How far beside the landing place he ends up, in world units.</summary>
    static readonly Vec2 Thrown = (1.5f, 0);

    public float shakingMag = 2.5f;
    public required Node fallingPosTransform;
    public required Art shibaWakeUpSprite;
    public bool isPointerDown, isFinished;
    public float previousXAccele;

    Puppet image = null!;
    LevelEndedDisplay ending = null!;

    public void OnPointerDown(Pointer finger) => isPointerDown = true;

    public void OnPointerUp(Pointer finger) => isPointerDown = false;

    protected override void OnCreate()
    {
        image = Node.Require<Figure>().Puppet;
        ending = Node.Require<LevelEndedDisplay>();
    }

    protected override void OnUpdate()
    {
        if (isFinished) return;
        var a = Input.Acceleration;
        if (a.Length() > shakingMag)
        {
            isFinished = true;
            if (isPointerDown) WakeUp();
            else FallOff(a.X > previousXAccele);
        }
        previousXAccele = a.X;
    }

    void WakeUp()
    {
        image.Art = shibaWakeUpSprite;
        ending.Win(Node, WinDelay);
    }

    void FallOff(bool toTheRight)
    {
        GameManager.Instance.BlockUI();
        var tweens = TweenControl.GetInstance();
        tweens.LocalRotate(Node, toTheRight ? -LyingAngle : LyingAngle, FallTime);
        var landing = fallingPosTransform.Position + (toTheRight ? Thrown : -Thrown);
        tweens.Move(Node, landing, FallTime, () => ending.LoseAndReload(Node));
    }
}
