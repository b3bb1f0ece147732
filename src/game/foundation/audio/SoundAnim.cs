namespace Trickbox.Game;

/// <summary>Starts the switch on its node at whether the sound effects are on.</summary>
public sealed class SoundAnim : Component
{
    protected override void OnBegin()
    {
        var display = Node.Require<OnOffBtn>();
        if (Sound.instance.IsEnabled()) display.SetOn();
        else display.SetOff();
    }
}
