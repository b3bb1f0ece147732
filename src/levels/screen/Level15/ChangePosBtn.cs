namespace Level15;

/// <summary>Moves the pad on a tall screen.</summary>
sealed class ChangePosBtn : Component
{
    protected override void OnBegin()
    {
        if (ResolutionFixed3D.IsTall) Node.AnchoredPosition = Node.AnchoredPosition with { Y = -120 };
    }
}
