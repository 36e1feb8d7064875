/*
 * Prefixes a log line with its level; Info and any undefined level both get "[info]".
 */
namespace Slowshot.Engine.Hosting;

internal static class LogFormat
{
    public static string Line(LogLevel level, string line) => level switch
    {
        LogLevel.Debug => "[debug] " + line,
        LogLevel.Warning => "[warn] " + line,
        LogLevel.Error => "[error] " + line,
        _ => "[info] " + line,
    };
}
