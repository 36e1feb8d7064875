/*
 * Receives log lines one at a time, each with its level.
 */
namespace Slowshot.Engine.Hosting;

public interface ILogSink
{
    void Write(LogLevel level, string line);
}
