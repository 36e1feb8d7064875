using System;
using System.IO;
using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.Tests.Hosting;

public sealed class FileLogSinkTests
{
    // Found by the full-disk run: the log's write, and then its close at exit, threw "No space left on device" and ended the game.
    [Fact]
    public void A_log_on_a_full_disk_neither_throws_nor_stops_the_other_sinks()
    {
        if (!File.Exists("/dev/full"))
        {
            // Only Linux has a device that is always full.
            return;
        }
        var log = new EngineLog();
        var lines = new MemoryLogSink();
        var file = new FileLogSink("/dev/full");
        log.Attach(file);
        log.Attach(lines);

        for (var i = 0; i < 3; i++)
        {
            log.Error("line " + i + new string('x', 5000));
        }
        file.Dispose();

        Assert.Equal(3, lines.Count(LogLevel.Error));
    }
}
