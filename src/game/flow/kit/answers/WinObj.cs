namespace Trickbox.Game;

/// <summary>Marks the thing that wins, for scripts that look at what touched them.</summary>
public sealed class WinObj : Component;
