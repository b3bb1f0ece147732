namespace Level153;

/// <summary>On the tallest screens the pad sits a little higher, clear of the bottom bar.</summary>
sealed class ControllBtns : Component
{
    const float TallScreenLift = 80;

    protected override void OnBegin()
    {
        if (ResolutionFixed3D.IsTall) Node.LocalPosition += (0, TallScreenLift);
    }
}
