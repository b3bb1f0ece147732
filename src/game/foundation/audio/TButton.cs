namespace Trickbox.Game;

/// <summary>A button that flips between on and off, with a picture for each.</summary>
public class TButton : MyButton
{
    public bool isOn;
    public Art? on;
    public Art? off;

    /// <summary>Changes <see cref="imageGraphicChanging"/> instead of the picture on the button's own node.</summary>
    public bool isSetting;
    public Sprite? imageGraphicChanging;

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            UpdateButtons();
        }
    }

    public void UpdateButtons()
    {
        var image = isSetting ? imageGraphicChanging : Node.Get<Sprite>();
        image?.Art = isOn ? on : off;
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        IsOn = !isOn;
    }
}
