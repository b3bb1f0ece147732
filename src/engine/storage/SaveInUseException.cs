namespace Trickbox.Engine;

/// <summary>Another running copy of the game has the save; two would overwrite each other's progress.</summary>
public sealed class SaveInUseException(string path, Exception cause)
    : Exception($"{path} is in use by another running copy.", cause);
