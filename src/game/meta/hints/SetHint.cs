namespace Trickbox.Game;

/// <summary>Lets a button set the stocks outright.</summary>
public sealed class SetHint : Component
{
    public void SetHintValue(int value) => HintController.Instance.CurrentHint = value;
    public void SetPassWithValue(int value) => PassController.Instance.CurrentPass = value;
}
