namespace Trickbox.Engine;

/// <summary>A clock for runs without a window. It moves with the world's steps and can be set forward by hand.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => Now += span;
}
