using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text.Json;
using System.Threading;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Storage;
using Slowshot.Game.Flow;

namespace Slowshot.Reliability.Kill;

/// <summary>
/// Starts the bot player on one data folder again and again, stops it with a signal at a random
/// moment, and after every stop reads what the folder holds: prefs.json must parse strictly and
/// load without a warning, no file may have been moved aside, and "StageIndex" must never be below
/// what an earlier run found or what this run reported as saved.
/// </summary>
public static class KillRun
{
    /// <param name="longestWaitMs">Kills land uniformly up to this many milliseconds after the start or after the first report (always the report for SIGTERM).</param>
    public static KillReport Run(string dataFolder, int kills, int seed, KillSignal signal, int longestWaitMs)
    {
        Directory.CreateDirectory(dataFolder);
        var random = new Random(seed);
        var problems = new List<string>();
        var corrupt = 0;
        var lost = 0;
        var known = -1;
        for (var run = 0; run < kills; run++)
        {
            var outcome = KillOnce(dataFolder, random.Next(), signal, random.Next(longestWaitMs + 1));
            var saved = Math.Max(known, outcome.LastSaved);
            var check = Inspect(dataFolder);
            if (check.Problem is not null)
            {
                corrupt++;
                problems.Add("run " + run + ": " + check.Problem);
                continue;
            }
            var stageIndex = check.StageIndex;
            if (stageIndex < saved)
            {
                lost++;
                problems.Add("run " + run + ": StageIndex " + stageIndex + " after " + saved + " was saved");
            }
            else if (outcome.Quit is { } quit && (quit.Unsaved || quit.StageIndex != stageIndex))
            {
                lost++;
                problems.Add("run " + run + ": left through the quit path with StageIndex " + quit.StageIndex + (quit.Unsaved ? " unsaved" : string.Empty) + ", the file holds " + stageIndex);
            }
            else if (signal == KillSignal.Terminate && outcome.Quit is null)
            {
                lost++;
                problems.Add("run " + run + ": SIGTERM did not leave through the quit path (exit code " + outcome.ExitCode + ")");
            }
            known = Math.Max(saved, stageIndex);
        }
        return new KillReport(kills, corrupt, lost, known, problems);
    }

    private sealed record QuitLine(int StageIndex, bool Unsaved);

    private sealed record Outcome(int LastSaved, QuitLine? Quit, int ExitCode);

    private sealed record Check(int StageIndex, string? Problem);

    private static Outcome KillOnce(string dataFolder, int seed, KillSignal signal, int waitMs)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Slowshot.Reliability.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { program, "play", "--data", dataFolder, "--seed", seed.ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(argument);
        }
        var lastSaved = -1;
        QuitLine? quit = null;
        using var reported = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                return;
            }
            if (line.Data.StartsWith(BotPlayer.SavedPrefix, StringComparison.Ordinal))
            {
                lastSaved = Math.Max(lastSaved, int.Parse(line.Data.AsSpan(BotPlayer.SavedPrefix.Length), CultureInfo.InvariantCulture));
                reported.Set();
            }
            else if (line.Data.StartsWith(BotPlayer.QuitPrefix, StringComparison.Ordinal))
            {
                var rest = line.Data[BotPlayer.QuitPrefix.Length..].Split(' ');
                quit = new QuitLine(int.Parse(rest[0], CultureInfo.InvariantCulture), rest.Length > 1);
            }
        };
        // Read and dropped, so that the player never blocks on a full pipe.
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (signal == KillSignal.Kill)
        {
            // Half the kills count from the start, so some land in start-up and boot; the other half from
            // the first report, so that a slow machine still gets kills in play.
            if (seed % 2 == 0)
            {
                reported.Wait(TimeSpan.FromSeconds(30));
            }
            process.WaitForExit(waitMs);
            if (!process.HasExited)
            {
                process.Kill();
            }
        }
        else
        {
            // Before its handler is in place the runtime would end the process at once; SIGKILL covers that moment.
            if (reported.Wait(TimeSpan.FromSeconds(30)))
            {
                Thread.Sleep(waitMs);
            }
            if (!process.HasExited)
            {
                _ = Signals.Send(process.Id, Signals.Terminate);
            }
        }
        if (!process.WaitForExit(30_000))
        {
            process.Kill();
            process.WaitForExit();
        }
        // Lets the last output lines arrive.
        process.WaitForExit();
        return new Outcome(lastSaved, quit, process.ExitCode);
    }

    /// <summary>What the folder holds now; a problem when it is not a whole file in the store's format.</summary>
    private static Check Inspect(string dataFolder)
    {
        var path = UserFolders.ForDataFolder(dataFolder).PreferencesFile;
        foreach (var file in Directory.GetFileSystemEntries(dataFolder, "prefs.json.bad*"))
        {
            return new Check(-1, "a file was moved aside: " + Path.GetFileName(file));
        }
        if (!File.Exists(path))
        {
            return new Check(-1, null);
        }
        var problem = StrictProblem(File.ReadAllBytes(path));
        if (problem is not null)
        {
            return new Check(-1, "prefs.json " + problem);
        }
        var lines = new MemoryLogSink();
        var log = new EngineLog();
        log.Attach(lines);
        var store = new PreferencesStore(path, log);
        if (lines.Lines.Count > 0)
        {
            return new Check(-1, "the store said: " + lines.Lines[0].Line);
        }
        return new Check(store.GetInt(GameBehaviour.StageIndexKey, -1), null);
    }

    /// <summary>Null when the bytes are the store's whole format: no comments, no trailing commas, every value of its kind.</summary>
    private static string? StrictProblem(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("version", out var version) || version.GetRawText() != "1")
            {
                return "does not start as a version 1 file";
            }
            foreach (var section in new[] { "ints", "floats", "texts" })
            {
                if (!root.TryGetProperty(section, out var values) || values.ValueKind != JsonValueKind.Object)
                {
                    return "has no " + section + " section";
                }
            }
            foreach (var value in root.GetProperty("ints").EnumerateObject())
            {
                if (!value.Value.TryGetInt32(out _))
                {
                    return "holds a half-written integer " + value.Name;
                }
            }
            return null;
        }
        catch (JsonException problem)
        {
            return "does not parse: " + problem.Message;
        }
    }
}
