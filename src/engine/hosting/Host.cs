namespace Trickbox.Engine;

/// <summary>Everything a world takes from outside. The defaults suit a run without a window that touches no file.</summary>
public sealed record Host
{
    public int Seed { get; init; } = 1;
    public Vec2 ScreenSize { get; init; } = Canvas.ReferenceSize;
    public TimeProvider Clock { get; init; } = new ManualClock();
    public SettingsStore Store { get; init; } = new();
    public ILogSink Log { get; init; } = new MemoryLog();
    public Mixer Mixer { get; init; } = new();

    /// <summary>Opens a web address in the player's browser.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };
}
