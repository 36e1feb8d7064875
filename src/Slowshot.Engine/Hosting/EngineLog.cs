using System;
using System.Collections.Generic;

namespace Slowshot.Engine.Hosting;

/// <summary>The engine's log: every line goes to each attached sink, in order.</summary>
public sealed class EngineLog
{
    private readonly List<ILogSink> sinks = new(4);

    public void Attach(ILogSink sink) => sinks.Add(sink);

    public void Detach(ILogSink sink) => sinks.Remove(sink);

    public void Debug(string line) => Write(LogLevel.Debug, line);

    public void Info(string line) => Write(LogLevel.Info, line);

    public void Warning(string line) => Write(LogLevel.Warning, line);

    public void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Logs an exception with its stack; <paramref name="where"/> names the call that raised it.</summary>
    public void Exception(Exception exception, string where) =>
        Write(LogLevel.Error, where + ": " + exception);

    public void Write(LogLevel level, string line)
    {
        for (var i = 0; i < sinks.Count; i++)
        {
            try
            {
                sinks[i].Write(level, line);
            }
            catch (Exception) when (i >= 0)
            {
                // A sink that fails (a full disk, a closed stream) must not take the game down with it.
            }
        }
    }
}
