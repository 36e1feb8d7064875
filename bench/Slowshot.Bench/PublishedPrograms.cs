using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;

namespace Slowshot.Bench;

/// <summary>
/// The programs as they ship: each published with the README's command (ReadyToRun, self-contained,
/// for this machine's runtime) into artifacts/bench, once per benchmark run, and started through
/// their own launcher, as a player starts the game.
/// </summary>
internal static class PublishedPrograms
{
    public const string Game = "src/Slowshot.Desktop";
    public const string Reference = "bench/Slowshot.WindowReference";
    public const string BareDotnet = "bench/Slowshot.BareDotnet";
    public const string BareWindow = "bench/Slowshot.BareWindow";
    public const string BareStage = "bench/Slowshot.BareStage";

    private static readonly Dictionary<string, string> Launchers = new(5);

    private static readonly Dictionary<string, string> AssemblyNames = new(5)
    {
        [Game] = "slowshot",
        [Reference] = "slowshot-window-reference",
        [BareDotnet] = "bare-dotnet",
        [BareWindow] = "bare-window",
        [BareStage] = "bare-stage",
    };

    /// <summary>The launcher of <paramref name="project"/> (a folder under the repository), published on first use.</summary>
    public static string Launcher(string project)
    {
        if (Launchers.TryGetValue(project, out var known))
        {
            return known;
        }
        var root = RepositoryRoot();
        var name = AssemblyNames[project];
        var output = Path.Combine(root, "artifacts", "bench", name);
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var argument in new[]
        {
            "publish", Path.Combine(root, project), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "-p:PublishReadyToRun=true", "--self-contained", "true", "-o", output,
        })
        {
            start.ArgumentList.Add(argument);
        }
        Console.Error.WriteLine("publishing " + project + " to " + output);
        using var process = Process.Start(start)!;
        var log = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException("dotnet publish " + project + " failed:" + Environment.NewLine + log);
        }
        var launcher = Path.Combine(output, OperatingSystem.IsWindows() ? name + ".exe" : name);
        Launchers.Add(project, launcher);
        return launcher;
    }

    /// <summary>The folder holding Slowshot.slnx, above the benchmark's own.</summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Slowshot.slnx")))
            {
                return folder.FullName;
            }
        }
        throw new InvalidOperationException("The benchmark runs from inside the repository, which it publishes from.");
    }
}
