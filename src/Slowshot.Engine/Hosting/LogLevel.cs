namespace Slowshot.Engine.Hosting;

public enum LogLevel
{
    /// <summary>Backend chatter, kept in the log file but off the terminal.</summary>
    Debug,
    Info,
    Warning,
    Error,
}
