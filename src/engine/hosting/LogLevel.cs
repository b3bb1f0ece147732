/*
 * Ranks a log line; MemoryLog filters on Error to list errors.
 */
namespace Trickbox.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
