namespace Trickbox.Desktop;

/// <summary>There is nowhere to show a window. The message is one line, meant for the player.</summary>
sealed class DisplayException(string reason) : Exception($"Trickbox cannot open its window: {reason}.");
