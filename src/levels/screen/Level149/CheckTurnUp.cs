namespace Level149;

/// <summary>
/// Turns the candies' gravity over while the phone is upside down, and back when it is not. When the last candy is out the
/// pumpkin fades away and what lies below it shows.
/// </summary>
sealed class CheckTurnUp : Component
{
    public const float Falling = 2, Rising = -2, Escaped = -1;
    const float FadeTime = 0.5f;

    public required List<Body> bodies;
    public bool isUp;
    public bool isUpAll;
    public required Sprite pumkin;
    public required Node lmBottom;

    public void RemoveObj(Body body)
    {
        bodies.Remove(body);
        body.GravityScale = Escaped;
    }

    protected override void OnUpdate()
    {
        if (isUpAll) return;
        var upsideDown = LevelCommon.levelCommon.CheckAccention(EnumAccention.TurnedFaceDown, Input.Acceleration);
        if (upsideDown != isUp)
        {
            isUp = upsideDown;
            foreach (var body in bodies) body.GravityScale = isUp ? Rising : Falling;
        }
        if (bodies.Count > 0) return;

        isUpAll = true;
        TweenControl.GetInstance().FadeAnfa(pumkin, 0, FadeTime, pumkin.Node.Destroy);
        lmBottom.Show();
    }
}
