namespace Trickbox.Game;

/// <summary>
/// What a window can show at once, while the game is still being put together: the home screen's garden without its
/// pictures, as bands of colour. It needs no drawing program and no art, nothing that takes a while.
/// </summary>
public static class FirstPicture
{
    /// <summary>
    /// Each starts at a share of the screen's height from its top and runs to the next: the sky, then the lawn
    /// where the home screen's lawn picture has it.
    /// </summary>
    public static IReadOnlyList<(float From, Color Colour)> Bands { get; } =
        [(0, Palette.Sky), (0.67f, Palette.Lawn)];
}
