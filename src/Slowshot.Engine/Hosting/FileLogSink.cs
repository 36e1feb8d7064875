using System;
using System.IO;
using System.Text;

namespace Slowshot.Engine.Hosting;

/// <summary>
/// Appends lines to a log file, flushed per line so a crash keeps what came before it. A disk that
/// fills up or goes away never stops the game: the file keeps what it got, and the other sinks the rest.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;
    private bool failed;

    public FileLogSink(string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read), new UTF8Encoding(false))
        {
            AutoFlush = true,
        };
    }

    public void Write(LogLevel level, string line)
    {
        if (failed)
        {
            return;
        }
        try
        {
            writer.WriteLine(DateTime.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture) + " " + LogFormat.Line(level, line));
        }
        catch (IOException)
        {
            // Logging about the failure would only come back here.
            failed = true;
        }
    }

    public void Dispose()
    {
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
            // The last buffered bytes had nowhere to go; the stream is closed all the same.
        }
    }
}
