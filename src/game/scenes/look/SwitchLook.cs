namespace Trickbox.Game;

/// <summary>Lights an on/off button up while it is on.</summary>
sealed class SwitchLook(TButton state, ButtonLook look) : Component
{
    protected override void OnLateUpdate() => look.Color = state.IsOn ? Palette.Yellow : Palette.Metal;
}
