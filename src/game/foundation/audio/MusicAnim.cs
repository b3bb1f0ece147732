namespace Trickbox.Game;

/// <summary>Starts the switch on its node at whether the music is on.</summary>
public sealed class MusicAnim : Component
{
    protected override void OnBegin()
    {
        var display = Node.Require<OnOffBtn>();
        if (Music.instance.IsEnabled()) display.SetOn();
        else display.SetOff();
    }
}
