namespace Trickbox.Game;

/// <summary>Shows a text field's text or placeholder, and a blinking caret while it has the keyboard.</summary>
sealed class TextFieldLook(TextField input, Panel box, Label label, Panel caret, string placeholder) : Component
{
    protected override void OnLateUpdate()
    {
        var prompting = input.Text.Length == 0 && !input.HasFocus;
        label.Text = prompting ? placeholder : input.ShownText;
        label.Color = prompting ? Palette.MetalShade : Palette.Ink;
        box.OutlineColor = input.HasFocus || input.IsHovered ? Palette.BlueShade : Palette.Ink;
        caret.Alpha = input.HasFocus && Time.Unscaled % 1 < 0.6f ? 1 : 0;
        caret.Node.LocalPosition = (label.PreferredSize.X / 2 + 4, 0);
    }
}
