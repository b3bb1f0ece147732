namespace Trickbox.Game;

/// <summary>Keeps a camera holder from being there twice. It survives a scene only as part of something that does.</summary>
public sealed class DontDestroyCamera : FirstOfKind<DontDestroyCamera>;
