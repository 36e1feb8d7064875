using System.IO;
using Slowshot.Engine.Hosting;

namespace Slowshot.Desktop;

/// <summary>The log file of this run, with the one of the run before kept beside it; older runs go, so the log never grows without bound.</summary>
internal static class RunLogFile
{
    public const string FileName = "slowshot.log";
    public const string PreviousFileName = "slowshot.previous.log";

    public static FileLogSink Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
        }
        return new FileLogSink(path);
    }
}
