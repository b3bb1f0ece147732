namespace Level59;

/// <summary>A painted roadblock, as big as a real one in its lane.</summary>
sealed class LaneFit : Component
{
    protected override void OnBegin() => Bar.FitLane(Node);
}
