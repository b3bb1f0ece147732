namespace Trickbox.Game;

/// <summary>Says where the player's progress is kept.</summary>
public sealed class SyncDataDialog : Dialog;
