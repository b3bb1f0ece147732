namespace Trickbox.Game;

/// <summary>Switches the sound effects on and off.</summary>
public sealed class ButtonSoundToggle : TButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Sound.instance.SetEnabled(isOn);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        IsOn = Sound.instance.IsEnabled();
    }
}
