namespace Level135;

/// <summary>A wall switch that flips at each press.</summary>
sealed class BtnLight : Component
{
    public bool isTurnOn;
    Sprite img = null!;

    /// <summary>Flips the switch and shows it; true when it is now on.</summary>
    public bool TurnOnOff(Art on, Art off)
    {
        img.Art = isTurnOn ? off : on;
        isTurnOn = !isTurnOn;
        return isTurnOn;
    }

    protected override void OnBegin() => img = Node.Require<Sprite>();
}
