namespace Trickbox.Engine;

/// <summary>The wall clock, as the host gives it.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(World.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => World.Current.Host.Clock.GetUtcNow().UtcDateTime;
}
