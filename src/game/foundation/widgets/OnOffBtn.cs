namespace Trickbox.Game;

/// <summary>Runs one of two frame animations, for on and for off.</summary>
public sealed class OnOffBtn : Component
{
    public required AnimImage animOn;
    public required AnimImage animOff;

    public void SetOn() => (animOff.Enabled, animOn.Enabled) = (false, true);

    public void SetOff() => (animOn.Enabled, animOff.Enabled) = (false, true);

    public void OnOffAnim()
    {
        if (animOff.Enabled) SetOn();
        else SetOff();
    }
}
