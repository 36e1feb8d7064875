/*
 * Writes log lines to standard error with their level prefix, dropping Debug ones.
 */
using System;

namespace Slowshot.Engine.Hosting;

public sealed class StderrLogSink : ILogSink
{
    public void Write(LogLevel level, string line)
    {
        if (level != LogLevel.Debug)
        {
            Console.Error.WriteLine(LogFormat.Line(level, line));
        }
    }
}
