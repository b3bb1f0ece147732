namespace Trickbox.Game;

/// <summary>Makes its node click when it is clicked.</summary>
public sealed class PlayClickSound : Component, IClickHandler
{
    public void OnClick(Pointer finger) => Sound.instance.PlayButton();
}
