using System;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Storage;
using Slowshot.Game.Flow;
using Slowshot.Reliability.Play;

namespace Slowshot.Reliability;

/// <summary>
/// The game as <c>slowshot --headless --data DIR</c> runs it (same host, store, boot and quit path),
/// played by the steering bot stage after stage until it is killed, told to stop by SIGTERM, or a
/// minute has passed. It prints "saved StageIndex=N" each time the file holds a new stage index,
/// so that whoever kills it knows what must have survived.
/// </summary>
internal static class BotPlayer
{
    public const string SavedPrefix = "saved StageIndex=";
    public const string QuitPrefix = "quit StageIndex=";

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);

    private static volatile bool terminateRequested;

    public static int Run(string dataFolder, int seed)
    {
        var folders = UserFolders.ForDataFolder(dataFolder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            terminateRequested = true;
        });
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folders.Config, WallClock = new SystemWallClock(), RandomSeed = seed });
        host.Log.Attach(new StderrLogSink());
        var preferences = host.Context.Preferences;
        var campaign = new Campaign(host);
        campaign.Boot();
        var told = -1;
        var clock = Stopwatch.StartNew();
        while (!terminateRequested && clock.Elapsed < Limit)
        {
            TellSaved(preferences, ref told);
            campaign.ClearStage();
            // The in-memory log and the mixer's record would grow with every stage; the lines went to stderr already.
            host.LogLines.Clear();
            host.Mixer.ClearPlayed();
        }
        host.Loop.Quit();
        Console.WriteLine(QuitPrefix + preferences.GetInt(GameBehaviour.StageIndexKey) + (preferences.IsDirty ? " unsaved" : string.Empty));
        return 0;
    }

    private static void TellSaved(PreferencesStore preferences, ref int told)
    {
        var index = preferences.GetInt(GameBehaviour.StageIndexKey, -1);
        if (!preferences.IsDirty && index != told)
        {
            told = index;
            Console.WriteLine(SavedPrefix + index);
        }
    }
}
