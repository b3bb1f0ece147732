namespace Level168;

/// <summary>One half of the figure, which turns between sitting up and lying down.</summary>
sealed class Body : Component
{
    public float upAngle, downAngle;

    public void CrunchUp(float time) => TweenControl.GetInstance().LocalRotateFast(Node, upAngle, time);

    public void CrunchDown(float time) => TweenControl.GetInstance().LocalRotateFast(Node, downAngle, time);

    protected override void OnBegin() => Node.Angle = 0;
}
