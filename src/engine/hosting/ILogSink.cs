/*
 * Receives what Log writes; a Host keeps lines in MemoryLog by default.
 */
namespace Trickbox.Engine;

public interface ILogSink
{
    void Write(LogLevel level, string message);
}
