namespace Trickbox.Game;

/// <summary>Keeps a canvas from being there twice. It survives a scene only as part of something that does.</summary>
public sealed class DontDestroyCanvas : FirstOfKind<DontDestroyCanvas>;
