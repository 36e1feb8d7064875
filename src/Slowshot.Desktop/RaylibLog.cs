using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Slowshot.Engine.Hosting;

namespace Slowshot.Desktop;

/// <summary>
/// Sends Raylib's warnings into the engine log at debug level, off the player's terminal, and its
/// errors as warnings. Its information lines, a hundred a start, are not made at all.
/// </summary>
internal static unsafe partial class RaylibLog
{
    private const int LineBytes = 512;
    private static EngineLog? target;

    public static void Install(EngineLog log)
    {
        target = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnLine(int level, sbyte* format, sbyte* args)
    {
        var log = target;
        if (log is null)
        {
            return;
        }
        try
        {
            var buffer = stackalloc sbyte[LineBytes];
            var written = OperatingSystem.IsWindows()
                ? WindowsFormat(buffer, LineBytes, format, args)
                : PosixFormat(buffer, LineBytes, format, args);
            var line = written > 0 ? new string(buffer) : new string(format);
            log.Write((TraceLogLevel)level >= TraceLogLevel.Error ? LogLevel.Warning : LogLevel.Debug, "raylib: " + line);
        }
        catch (Exception)
        {
            // A log line is never worth unwinding through native code.
        }
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int PosixFormat(sbyte* buffer, nuint size, sbyte* format, sbyte* args);

    [LibraryImport("msvcrt", EntryPoint = "vsnprintf")]
    private static partial int WindowsFormat(sbyte* buffer, nuint size, sbyte* format, sbyte* args);
}
