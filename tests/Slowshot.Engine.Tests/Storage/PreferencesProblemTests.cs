/*
 * Checks the Problems list of PreferencesStore, which reports trouble apart from the log. Each
 * test breaks the path in some way, before or after the store opens, then changes a value and
 * saves as the end of a frame would. The log and the list follow different rules: a new run of
 * failed saves is logged again but not listed again.
 */
using System;
using System.IO;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Storage;
using Slowshot.Tests.Storage;

namespace Slowshot.Engine.Tests.Storage;

/// <summary>What the store tells whoever speaks to the player: each kind of problem with its file, once.</summary>
public sealed class PreferencesProblemTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly MemoryLogSink lines = new();
    private readonly EngineLog log = new();
    private readonly string path;

    public PreferencesProblemTests()
    {
        log.Attach(lines);
        path = temp.Combine("slowshot", "prefs.json");
    }

    public void Dispose() => temp.Dispose();

    /// <summary>Opens the store and plays a few changes, each saved at the end of its frame.</summary>
    private PreferencesStore OpenAndPlay()
    {
        var store = new PreferencesStore(path, log);
        // Three changes give a lasting fault several chances to be reported again, which is what
        // the callers need to rule out.
        for (var stage = 1; stage <= 3; stage++)
        {
            store.SetInt("StageIndex", stage);
            store.SaveIfDirty();
        }
        return store;
    }

    [Theory]
    [MemberData(nameof(BrokenPreferences.Kinds), MemberType = typeof(BrokenPreferences))]
    public void Each_kind_of_problem_is_reported_once_with_its_file(PreferencesProblemKind kind)
    {
        BrokenPreferences.Prepare(kind, path);

        var store = OpenAndPlay();

        var problem = Assert.Single(store.Problems);
        Assert.Equal(kind, problem.Kind);
        Assert.Equal(path, problem.FilePath);
        // Only a file that was moved aside has a new place to name; the other kinds must leave it
        // null.
        Assert.Equal(kind == PreferencesProblemKind.MovedAside ? path + ".bad" : null, problem.MovedTo);
    }

    [Fact]
    public void A_good_file_and_good_saves_report_nothing()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "{\"version\": 1, \"ints\": {\"StageIndex\": 2}}");

        var store = OpenAndPlay();

        Assert.Empty(store.Problems);
        Assert.Empty(lines.Lines);
    }

    [Fact]
    public void A_second_run_of_failed_saves_is_told_in_the_log_but_reported_no_more()
    {
        var store = new PreferencesStore(path, log);
        // A folder under the temp name blocks the save while the path of the real file stays free.
        // The three changes then fail, succeed and fail, so the good save in the middle splits the
        // failures into two runs.
        Directory.CreateDirectory(path + ".tmp");
        store.SetInt("StageIndex", 1);
        store.SaveIfDirty();
        Directory.Delete(path + ".tmp");
        store.SetInt("StageIndex", 2);
        store.SaveIfDirty();
        Directory.CreateDirectory(path + ".tmp");
        store.SetInt("StageIndex", 3);
        store.SaveIfDirty();

        Assert.Equal(2, lines.Count(LogLevel.Error));
        Assert.Equal(PreferencesProblemKind.CannotSave, Assert.Single(store.Problems).Kind);
    }

    [Fact]
    public void A_bad_file_moved_aside_and_a_later_failed_save_are_two_problems_in_the_order_met()
    {
        BrokenPreferences.Prepare(PreferencesProblemKind.MovedAside, path);
        var store = new PreferencesStore(path, log);
        // The folder is put there after the load, so the bad file is met first and the failed save
        // second.
        Directory.CreateDirectory(path + ".tmp");
        store.SetInt("StageIndex", 1);
        store.SaveIfDirty();

        Assert.Equal(
            [PreferencesProblemKind.MovedAside, PreferencesProblemKind.CannotSave],
            [store.Problems[0].Kind, store.Problems[1].Kind]);
    }
}
