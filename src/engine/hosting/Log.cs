/*
 * Looks up the world of the calling thread on each call, so logging from a thread without one
 * throws InvalidOperationException.
 */
namespace Trickbox.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Host.Log.Write(LogLevel.Info, message);
    public static void Warning(string message) => World.Current.Host.Log.Write(LogLevel.Warning, message);
    public static void Error(string message) => World.Current.Host.Log.Write(LogLevel.Error, message);
}
