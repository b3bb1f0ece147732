namespace Trickbox.Game;

/// <summary>Listens to the button on its node and makes it click.</summary>
public class MyButton : Component
{
    protected Button? button;

    public virtual void OnButtonClick() => Sound.instance.PlayButton();

    protected override void OnBegin()
    {
        button = Node.Get<Button>();
        button?.OnClick += OnButtonClick;
    }
}
