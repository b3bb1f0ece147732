namespace Level120;

/// <summary>Tips the blaster out of the well, once, when the phone is upside down, and then lets it be carried.</summary>
sealed class GamePlay : ScreenLevel
{
    const float FallTime = 0.5f;

    public required Node gun;

    /// <summary>Only its height counts: where the blaster comes to rest.</summary>
    public required Node point;

    /// <summary>What the blaster belongs to once it is out.</summary>
    public required Node transPr;

    public bool _isAccen;

    protected override void OnUpdate()
    {
        if (!gun.ActiveInHierarchy || _isAccen || !Phone.Is(EnumAccention.TurnedFaceDown)) return;

        _isAccen = true;
        TweenControl.GetInstance().Move(gun, (gun.Position.X, point.Position.Y), FallTime, () =>
        {
            gun.Require<MoveTrigger>().Enabled = true;
            gun.SetParent(transPr);
        });
    }
}
