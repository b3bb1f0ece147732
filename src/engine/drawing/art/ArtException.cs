namespace Trickbox.Engine;

/// <summary>Art that is missing, malformed, or asked for something it does not have.</summary>
public sealed class ArtException(string message, Exception? cause = null) : Exception(message, cause);
