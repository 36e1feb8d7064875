/*
 * Reads the managed heap once after boot and once after the last restart, both following the same
 * run of settling frames, and puts the two in one text row without judging them.
 */
using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Content;
using Slowshot.Game.Core;

namespace Slowshot.Bench;

/// <summary>Boots the game headless and restarts the stage ten times: memory after the changes must not climb.</summary>
internal static class StageChangeMemoryBenchmark
{
    /// <summary>
    /// The row's text spells out ten in its name and its wording, so change both along with this
    /// number.
    /// </summary>
    private const int Changes = 10;
    /// <summary>
    /// At 1/60 s a frame, 120 frames are two simulated seconds.
    /// </summary>
    private const int FramesPerChange = 120;

    public static string Row()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameSeconds = 1.0 / 60.0 });
        GameBoot.Start(host.Context, Path.Combine(AppContext.BaseDirectory, "StreamingAssets", "stages"));
        host.RunFrames(FramesPerChange);
        // Passing true forces a collection first, so uncollected garbage does not inflate the
        // figure.
        var afterBoot = GC.GetTotalMemory(true);
        for (var i = 0; i < Changes; i++)
        {
            var game = ApplicationBehaviourBase.This?.Game;
            if (game is null)
            {
                return "stage-changes-10: failed (no game running)";
            }
            game.StageRestart();
            host.RunFrames(FramesPerChange);
        }
        var afterChanges = GC.GetTotalMemory(true);
        using var process = Process.GetCurrentProcess();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"stage-changes-10: {afterBoot / 1048576.0:0.0} MB managed after boot, {afterChanges / 1048576.0:0.0} MB after ten stage changes, peak working set {process.PeakWorkingSet64 / 1048576.0:0} MB");
    }
}
