namespace Trickbox.Levels;

/// <summary>
/// The colours of a <see cref="Stage.NumberPad"/>, so that a level can dress its pad for its room: the body, the minus and plus
/// keys, and the display with its digits and the roundness of its corners.
/// </summary>
public sealed record PadLook(Color Body, Color Steps, Color Screen, Color Digits, float ScreenRadius = 18)
{
    public static readonly PadLook Paper = new(Palette.Paper, Palette.Blue, Palette.White, Palette.Ink);
}
