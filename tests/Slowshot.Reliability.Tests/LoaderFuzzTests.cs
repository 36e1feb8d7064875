/*
 * Runs seven loaders through Fuzzer.Run with 400 mutated inputs each, and fails on any crash it
 * reports. Each test picks a FuzzTarget and a fixed seed and hands both to AssertNoCrash, so a
 * failure can be replayed. xUnit builds a new instance per test, which gives each its own sandbox
 * folder, though only the preferences target uses it.
 */
using System;
using System.IO;
using Slowshot.Reliability.Fuzz;

namespace Slowshot.Reliability.Tests;

/// <summary>A few hundred damaged inputs per loader, from fixed seeds: each loads, or is refused with one message naming its file.</summary>
public sealed class LoaderFuzzTests : IDisposable
{
    private readonly string sandbox = Path.Combine(Path.GetTempPath(), "slowshot-fuzz-" + Guid.NewGuid().ToString("N"));

    public LoaderFuzzTests() => Directory.CreateDirectory(sandbox);

    public void Dispose() => Directory.Delete(sandbox, true);

    [Fact]
    public void Preferences_files() => AssertNoCrash(LoaderTargets.Preferences(sandbox), seed: 1);

    [Fact]
    public void Script_files() => AssertNoCrash(LoaderTargets.Scripts(), seed: 3);

    [Fact]
    public void Command_lines() => AssertNoCrash(LoaderTargets.CommandLine(), seed: 4);

    [Fact]
    public void Name_lists() => AssertNoCrash(NameListTarget.Create(), seed: 6);

    [Fact]
    public void The_asset_catalogue() => AssertNoCrash(CatalogueTargets.Assets(), seed: 7);

    [Fact]
    public void The_promotion_catalogue() => AssertNoCrash(CatalogueTargets.Promotion(), seed: 8);

    [Fact]
    public void The_promotion_version_file() => AssertNoCrash(CatalogueTargets.Version(), seed: 9);

    private static void AssertNoCrash(FuzzTarget target, int seed)
    {
        var report = Fuzzer.Run(target, 400, seed);

        Assert.True(report.Crashes.Count == 0, report.Details());
        // A hang can stop the run early, so a pass also requires that all 400 inputs were tried.
        Assert.Equal(400, report.Inputs);
    }
}
