namespace Level31;

/// <summary>Lets a label be rubbed out. Once it is faint, the boxes slow down too.</summary>
sealed class Box : Component, IDragHandler
{
    const float FadePerStroke = 0.03f;
    const float FairTime = 0.8f;

    public required GamePlay gameLv31;

    Label text = null!;

    public void OnDrag(Pointer finger)
    {
        Log.Info($"{text.Alpha}");
        text.Alpha -= FadePerStroke;
        if (text.Alpha < GamePlay.Faint) gameLv31.time = FairTime;
    }

    protected override void OnBegin() => text = Node.Require<Label>();
}
