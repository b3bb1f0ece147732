/*
 * Shows the saved music setting on begin; on a click the base class flips isOn first, so the value
 * saved and applied here is the new one.
 */
namespace Trickbox.Game;

/// <summary>Switches the music on and off.</summary>
public sealed class ButtonMussicToggle : TButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Music.instance.SetEnabled(isOn, updateMusic: true);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        Log.Info($"Music enabled: {Music.instance.IsEnabled()}");
        Log.Info($"Music toggle is a setting: {isSetting}");
        IsOn = Music.instance.IsEnabled();
    }
}
