namespace Trickbox.Game;

/// <summary>The prize that shows in an open box: an amount and its icon.</summary>
public sealed class LampEarnControll : Component
{
    public required Label lamp;
    public required Sprite lampImg;

    public void UpdateLamp(string lamp, Art lampImg)
    {
        this.lamp.Text = lamp;
        this.lampImg.Art = lampImg;
        this.lampImg.SetNativeSize();
    }
}
