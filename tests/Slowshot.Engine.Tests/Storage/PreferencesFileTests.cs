/*
 * Runs PreferencesStore against a real folder and checks the bytes on disk, the values a fresh
 * store reads back and the lines it logs. A test usually writes through one store, or plants a
 * file with WriteFile, and then calls Open again, which stands for a restart of the game. Bad
 * content is moved aside and saving goes on; a file that is too new, cannot be opened or cannot be
 * moved is kept, and saving is refused. Saves go through a ".tmp" file that then replaces the real
 * one, so several tests look for that name as well.
 */
using System;
using System.IO;
using System.Text.Json;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Storage;

namespace Slowshot.Engine.Tests.Storage;

/// <summary>What reaches the disk: the format, reloads, bad files and failed or interrupted saves.</summary>
public sealed class PreferencesFileTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly MemoryLogSink lines = new();
    private readonly EngineLog log = new();
    private readonly string path;

    public PreferencesFileTests()
    {
        // The sink is attached before any store opens, because loading happens in the store's
        // constructor and its warnings would be missed otherwise.
        log.Attach(lines);
        // Neither folder below the temp folder exists yet, so the first save has to create them.
        path = temp.Combine("config", "slowshot", "prefs.json");
    }

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Each call builds a new store on the same path and log, so whatever it answers came from the
    /// disk and not from the memory of an earlier store.
    /// </summary>
    private PreferencesStore Open() => new(path, log);

    private void WriteFile(string content)
    {
        // File.WriteAllText does not create missing folders, so the folder has to come first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }

    [Fact]
    public void Values_of_every_kind_survive_a_reload()
    {
        var store = Open();
        store.SetInt("StageIndex", 12);
        store.SetInt("Min", int.MinValue);
        store.SetInt("Max", int.MaxValue);
        store.SetInt("Sound", 1);
        store.SetFloat("Volume", 0.5f);
        store.SetFloat("Whole", 1f);
        store.SetString("Name", "정수");
        store.SetString("Empty", "");
        Assert.True(store.Save());

        var reloaded = Open();

        Assert.Equal(12, reloaded.GetInt("StageIndex"));
        Assert.Equal(int.MinValue, reloaded.GetInt("Min"));
        Assert.Equal(int.MaxValue, reloaded.GetInt("Max"));
        Assert.Equal(1, reloaded.GetInt("Sound"));
        Assert.Equal(0.5f, reloaded.GetFloat("Volume"));
        // A whole float must come back a float, never an int.
        Assert.Equal(1f, reloaded.GetFloat("Whole"));
        // The default comes back because the key is held as a float, so the section it was saved
        // in decided its kind.
        Assert.Equal(-1, reloaded.GetInt("Whole", -1));
        Assert.Equal("정수", reloaded.GetString("Name"));
        Assert.True(reloaded.HasKey("Empty"));
        Assert.False(reloaded.IsDirty);
        Assert.Empty(lines.Lines);
    }

    /// <summary>
    /// The cases sit at the edges of the type. 16777217f is already rounded to 16777216 as a
    /// literal, float.Epsilon is the smallest positive value and 1.1754942E-38f the largest
    /// subnormal one. Infinity and NaN have no form as a JSON number, so they need a form of their
    /// own in the file.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(123456.79f)]
    [InlineData(16777217f)]
    [InlineData(float.Epsilon)]
    [InlineData(1.1754942E-38f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(-0f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void Floats_come_back_with_the_same_bits(float value)
    {
        var store = Open();
        store.SetFloat("Value", value);
        Assert.True(store.Save());

        // The default of 42 is none of the cases, so a value that was dropped cannot pass for one
        // that was read.
        var read = Open().GetFloat("Value", 42f);

        // Bits are compared because -0f equals 0f as a number; a lost sign would go unnoticed
        // otherwise.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Theory]
    [InlineData("정수")]
    [InlineData("🎯 한 발")]
    [InlineData("quote \" backslash \\ slash / tab \t")]
    [InlineData("two\nlines\r\n")]
    [InlineData("<script>&amp;</script>")]
    [InlineData("\u0000\u001f\u007f")]
    public void Texts_come_back_unchanged(string text)
    {
        var store = Open();
        // The text serves as key and as value, so escaping is checked for names too.
        store.SetString(text, text);
        Assert.True(store.Save());

        Assert.Equal(text, Open().GetString(text, "missing"));
    }

    // A text cut in the middle of a pair (a name shortened to fit) has no UTF-8 form; the writer puts U+FFFD in the gap, so the file still reads back.
    // The cases are built in code: an attribute would store them as UTF-8 and mend them on the way.
    [Fact]
    public void Texts_with_half_a_surrogate_pair_save_and_load()
    {
        var cases = new (string Text, string Loaded)[]
        {
            ("cut " + (char)0xD83C, "cut \uFFFD"),
            ((char)0xDFAF + " first", "\uFFFD first"),
            ("a" + (char)0xDC00 + (char)0xD800 + "b", "a\uFFFD\uFFFDb"),
        };
        // In the last case the low half comes before the high half. That order makes no pair, so
        // each half turns into a U+FFFD of its own.
        foreach (var (text, loaded) in cases)
        {
            var store = Open();
            // The file of the previous case is loaded by Open, so its keys are cleared before the
            // next case.
            store.DeleteAll();
            store.SetString("Name", text);
            store.SetString(text, "as a key");

            Assert.True(store.Save());

            var reloaded = Open();
            Assert.Equal(loaded, reloaded.GetString("Name"));
            // The key was mended on the way out as well, so it is found under its loaded form and
            // not under the one it was set with.
            Assert.Equal("as a key", reloaded.GetString(loaded));
        }
        Assert.Empty(lines.Lines);
    }

    [Fact]
    public void File_is_indented_json_with_one_section_per_kind()
    {
        var store = Open();
        store.SetInt("StageIndex", 1);
        store.SetFloat("Volume", 0.5f);
        store.SetString("Name", "정수");
        store.SetInt("Replaced", 5);
        // Setting the same key as a text must take it out of "ints"; left in both sections, it
        // would make the file unreadable as a key listed more than once.
        store.SetString("Replaced", "now a text");
        store.Save();

        var text = File.ReadAllText(path);
        using var json = JsonDocument.Parse(text);
        var root = json.RootElement;

        Assert.Contains("\n", text, StringComparison.Ordinal);
        Assert.Contains("정수", text, StringComparison.Ordinal);
        Assert.Equal(1, root.GetProperty("version").GetInt32());
        Assert.Equal(1, root.GetProperty("ints").GetProperty("StageIndex").GetInt32());
        Assert.Equal(0.5f, root.GetProperty("floats").GetProperty("Volume").GetSingle());
        Assert.Equal("정수", root.GetProperty("texts").GetProperty("Name").GetString());
        Assert.False(root.GetProperty("ints").TryGetProperty("Replaced", out _));
        Assert.Equal("now a text", root.GetProperty("texts").GetProperty("Replaced").GetString());
    }

    [Fact]
    public void Missing_file_starts_empty_and_quietly()
    {
        var store = Open();

        Assert.False(store.HasKey("StageIndex"));
        Assert.False(store.IsDirty);
        Assert.Empty(lines.Lines);
        // Opening a store only reads; the folder is not created until something is saved.
        Assert.False(Directory.Exists(Path.GetDirectoryName(path)));
    }

    /// <summary>
    /// The cases are a byte order mark, trailing commas, a comment and an unknown section. The
    /// first three also have no version, which is accepted.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"ints\":{\"A\":1}}")]
    [InlineData("{\"ints\":{\"A\":1,},}")]
    [InlineData("{ // set by hand\n\"ints\":{\"A\":1}}")]
    [InlineData("{\"version\":1,\"ints\":{\"A\":1},\"later\":{\"x\":[1]}}")]
    public void Hand_edited_files_still_load(string content)
    {
        WriteFile(content);

        Assert.Equal(1, Open().GetInt("A"));
        Assert.Empty(lines.Lines);
    }

    [Fact]
    public void Whole_number_under_floats_loads_as_a_float()
    {
        // The 1 has no decimal point, so only the section it stands in can tell that it is a
        // float.
        WriteFile("{\"floats\":{\"Volume\":1}}");

        var store = Open();

        Assert.Equal(1f, store.GetFloat("Volume"));
        Assert.Equal(-1, store.GetInt("Volume", -1));
    }

    /// <summary>
    /// Each case breaks one rule and names the words the log must give for it. 2147483648 is one
    /// more than int.MaxValue, and 1e39 is beyond float.MaxValue, about 3.4e38. A key may stand in
    /// one section only, so "A" under both ints and floats is a duplicate. Version 0 and the text
    /// "2" count as bad content, not as a newer version, so these files are moved aside too.
    /// </summary>
    [Theory]
    [InlineData("not json at all", "not valid JSON")]
    [InlineData("{\"version\":1,\"ints\":{\"StageIndex\":", "not valid JSON")]
    [InlineData("", "not valid JSON")]
    [InlineData("[1,2,3]", "the top level is a list, not an object")]
    [InlineData("\"prefs\"", "the top level is a text, not an object")]
    [InlineData("{\"ints\":{\"StageIndex\":\"1\"}}", "ints.StageIndex is not a 32-bit integer")]
    [InlineData("{\"ints\":{\"StageIndex\":2147483648}}", "ints.StageIndex is not a 32-bit integer")]
    [InlineData("{\"ints\":{\"StageIndex\":1.5}}", "ints.StageIndex is not a 32-bit integer")]
    [InlineData("{\"floats\":{\"Volume\":1e39}}", "floats.Volume is outside the float range")]
    [InlineData("{\"floats\":{\"Volume\":\"loud\"}}", "floats.Volume is not a number")]
    [InlineData("{\"texts\":{\"Name\":7}}", "texts.Name is not a text")]
    [InlineData("{\"ints\":[1]}", "ints is a list, not an object")]
    [InlineData("{\"ints\":{\"A\":1},\"floats\":{\"A\":1.5}}", "floats.A is listed more than once")]
    [InlineData("{\"version\":0,\"ints\":{}}", "version 0 is not one this game can read")]
    [InlineData("{\"version\":\"2\",\"ints\":{}}", "version \"2\" is not one this game can read")]
    public void Unreadable_file_is_moved_aside_and_the_store_starts_empty(string content, string reason)
    {
        WriteFile(content);

        var store = Open();

        // These are the keys the cases use, so nothing from the bad file may have reached the
        // store.
        Assert.False(store.HasKey("StageIndex") || store.HasKey("Volume") || store.HasKey("Name") || store.HasKey("A"));
        Assert.False(File.Exists(path));
        // The old content must survive word for word, so that a player can still repair it by
        // hand.
        Assert.Equal(content, File.ReadAllText(path + ".bad"));
        var (level, line) = Assert.Single(lines.Lines);
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains($"Preferences file {path} could not be read (", line, StringComparison.Ordinal);
        Assert.Contains(reason, line, StringComparison.Ordinal);
        Assert.EndsWith($"moved aside to {path}.bad and starting from defaults.", line, StringComparison.Ordinal);
    }

    // Found by the fuzzer: the JSON reader looks at the bytes of a name or a text only when it is read out, and threw then.
    [Theory]
    [InlineData(new byte[] { (byte)'{', (byte)'"', (byte)'i', (byte)'n', (byte)'t', (byte)'s', (byte)'"', (byte)':', (byte)'{', (byte)'"', 0xFF, (byte)'"', (byte)':', (byte)'1', (byte)'}', (byte)'}' }, 11)]
    [InlineData(new byte[] { (byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}' }, 3)]
    [InlineData(new byte[] { (byte)'{', (byte)'"', (byte)'t', (byte)'"', (byte)':', (byte)'"', 0xED, 0xA0, 0x80, (byte)'"', (byte)'}' }, 7)]
    public void A_file_that_is_not_utf8_is_moved_aside_with_the_byte_named(byte[] content, int badByte)
    {
        // WriteFile takes a string and would encode it as valid UTF-8, so these bytes are written
        // directly.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);

        var store = Open();

        Assert.True(store.CanSave);
        Assert.Equal(content, File.ReadAllBytes(path + ".bad"));
        var (_, line) = Assert.Single(lines.Lines);
        // Bytes are counted from 1. In the first case ten bytes come before 0xFF, so the message
        // says 11; in the second the broken pair starts at the third byte, 0xC3.
        Assert.Contains("not valid UTF-8 text at byte " + badByte, line, StringComparison.Ordinal);
    }

    // Found by the fuzzer: an escape of half a surrogate pair parses, and threw when the text was read out.
    [Theory]
    [InlineData("{\"texts\":{\"Name\":\"\\uDFAF\"}}", "texts.Name is not valid Unicode")]
    [InlineData("{\"texts\":{\"Name\":\"\\uD83C[\"}}", "texts.Name is not valid Unicode")]
    [InlineData("{\"ints\":{\"\\uD800\":1}}", "ints entry 1 has a name that is not valid Unicode")]
    [InlineData("{\"\\uD800\":1}", "a section name that is not valid Unicode")]
    public void A_lone_surrogate_escape_is_a_bad_file_named_by_its_field(string content, string reason)
    {
        // The escapes are plain ASCII in the file, so its bytes are valid UTF-8 and only the
        // decoded text is broken. A broken name cannot be printed, so the message gives its place
        // instead, as in "ints entry 1".
        WriteFile(content);

        var store = Open();

        Assert.True(store.CanSave);
        Assert.Equal(content, File.ReadAllText(path + ".bad"));
        var (_, line) = Assert.Single(lines.Lines);
        Assert.Contains(reason, line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_with_one_bad_value_loads_nothing_from_it()
    {
        // The good value comes first in the file. It has to be dropped all the same, because a
        // load takes everything or nothing.
        WriteFile("{\"ints\":{\"Good\":1},\"texts\":{\"Bad\":2}}");

        Assert.False(Open().HasKey("Good"));
    }

    [Fact]
    public void Each_bad_file_is_moved_to_a_name_of_its_own_and_the_next_save_is_clean()
    {
        WriteFile("old garbage");
        // The store itself is not needed here; opening it is what moves the bad file aside and
        // frees the path for the next one.
        Open();
        WriteFile("new garbage");
        Open();
        WriteFile("newest garbage");

        var store = Open();
        store.SetInt("StageIndex", 3);

        Assert.Equal("old garbage", File.ReadAllText(path + ".bad"));
        Assert.Equal("new garbage", File.ReadAllText(path + ".bad.1"));
        Assert.Equal("newest garbage", File.ReadAllText(path + ".bad.2"));
        // Three loads have logged a warning each, so the last line is the one about the third
        // file.
        Assert.EndsWith($"moved aside to {path}.bad.2 and starting from defaults.", lines.Lines[^1].Line, StringComparison.Ordinal);
        Assert.True(store.Save());
        Assert.Equal(3, Open().GetInt("StageIndex"));
    }

    [Fact]
    public void A_bad_file_that_cannot_be_moved_aside_is_kept_and_never_saved_over()
    {
        WriteFile("not json");
        // A folder with something in it holds the first name, and the loop fills ".bad.1" up to
        // one below the limit. Together they take BadNameLimit names, so none is left for the file
        // to move to.
        Directory.CreateDirectory(Path.Combine(path + ".bad", "in the way"));
        for (var n = 1; n < PreferencesStore.BadNameLimit; n++)
        {
            File.WriteAllText(path + ".bad." + n, "an older bad file");
        }

        var store = Open();
        store.SetInt("StageIndex", 4);

        Assert.False(store.HasKey("A"));
        Assert.False(store.CanSave);
        Assert.False(store.Save());
        // Both ways of saving must refuse without a word of their own: the single line checked
        // below is the warning from the load.
        store.SaveIfDirty();
        Assert.Equal("not json", File.ReadAllText(path));
        Assert.Equal("an older bad file", File.ReadAllText(path + ".bad.1"));
        var (level, line) = Assert.Single(lines.Lines);
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains("not valid JSON", line, StringComparison.Ordinal);
        Assert.Contains("could not be moved aside", line, StringComparison.Ordinal);
        Assert.EndsWith("it is kept as it is, the game starts from defaults and progress cannot be saved.", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// In the second case a bad value stands before the version, and the newer version still wins,
    /// so the file is kept and not moved aside as broken. 1e400 is too large even for a double, yet
    /// it has to count as newer and be quoted as it was written.
    /// </summary>
    [Theory]
    [InlineData("{\"version\":2,\"ints\":{\"StageIndex\":40}}", "version 2; this one reads 1")]
    [InlineData("{\"ints\":{\"StageIndex\":\"forty\"},\"version\":7}", "version 7; this one reads 1")]
    [InlineData("{\"version\":1e400}", "version 1e400; this one reads 1")]
    public void A_file_from_a_newer_version_is_kept_and_the_game_plays_from_defaults(string content, string told)
    {
        WriteFile(content);

        var store = Open();
        store.SetInt("StageIndex", 1);

        Assert.False(store.HasKey("Volume"));
        Assert.False(store.CanSave);
        Assert.False(store.Save());
        store.SaveIfDirty();
        Assert.Equal(content, File.ReadAllText(path));
        // The path must be left as it was found: nothing moved aside and no temp file left by the
        // refused saves.
        Assert.False(File.Exists(path + ".bad"));
        Assert.False(File.Exists(path + ".tmp"));
        var (level, line) = Assert.Single(lines.Lines);
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains("written by a newer version of the game (" + told + ")", line, StringComparison.Ordinal);
        Assert.EndsWith("progress cannot be saved.", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// Tries a real read, because the mode of a file does not tell whether this user is held back
    /// by it. Only a denied access counts as unreadable; another error fails the test.
    /// </summary>
    private static bool Readable(string file)
    {
        try
        {
            File.ReadAllBytes(file);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The names are matched by the switch in the test below, where the last one falls to the
    /// default branch. A new name needs a branch of its own there.
    /// </summary>
    public static TheoryData<string> UnopenableFiles() => new() { "a folder", "a link to itself", "a file no one may read" };

    [Theory]
    [MemberData(nameof(UnopenableFiles))]
    public void A_file_that_cannot_be_opened_is_never_replaced(string what)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (what)
        {
            case "a folder":
                // The folder gets something inside it, so a plain delete or a rename over it
                // cannot clear the way.
                Directory.CreateDirectory(Path.Combine(path, "progress"));
                break;
            case "a link to itself":
                // Following this link never reaches a file, so opening fails although something
                // does stand at the path.
                File.CreateSymbolicLink(path, path);
                break;
            default:
                if (OperatingSystem.IsWindows())
                {
                    // Unix file modes do not exist on Windows, so this case ends there without
                    // checking anything.
                    return;
                }
                WriteFile("{\"ints\":{\"StageIndex\":40}}");
                File.SetUnixFileMode(path, UnixFileMode.None);
                if (Readable(path))
                {
                    // Root reads any file whatever its mode; the other two cases stand in for it there.
                    return;
                }
                break;
        }

        var store = Open();
        store.SetInt("StageIndex", 2);
        store.SaveIfDirty();

        Assert.False(store.CanSave);
        Assert.False(store.Save());
        Assert.False(File.Exists(path + ".tmp"));
        Assert.False(File.Exists(path + ".bad"));
        var (level, line) = Assert.Single(lines.Lines);
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains($"Preferences file {path} could not be opened (", line, StringComparison.Ordinal);
        Assert.EndsWith("progress cannot be saved.", line, StringComparison.Ordinal);
        if (what == "a file no one may read" && !OperatingSystem.IsWindows())
        {
            // With the right to read given back, the old progress of 40 must still be there, not
            // the 2 set above.
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            Assert.Equal(40, Open().GetInt("StageIndex"));
        }
    }

    [Fact]
    public void Write_interrupted_before_the_rename_leaves_the_old_file_intact()
    {
        var store = Open();
        store.SetInt("StageIndex", 1);
        store.SetString("Name", "old");
        store.Save();
        var before = File.ReadAllBytes(path);

        store.SetInt("StageIndex", 2);
        store.SetString("Name", "new");
        // The hook runs once the temp file is written and before it replaces the real one. What it
        // throws passes out of Save, so the write stops at that point as if the power had gone.
        store.BeforeReplace = () => throw new InvalidOperationException("power cut");
        Assert.Throws<InvalidOperationException>(() => store.Save());

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.True(File.Exists(path + ".tmp"));
        // The complete temp file with the new values is still there, and the load must go by the
        // old file all the same.
        var reloaded = Open();
        Assert.Equal(1, reloaded.GetInt("StageIndex"));
        Assert.Equal("old", reloaded.GetString("Name"));
        Assert.Empty(lines.Lines);
    }

    [Fact]
    public void Stale_temp_file_is_ignored_on_load_and_replaced_by_the_next_save()
    {
        WriteFile("{\"ints\":{\"StageIndex\":1}}");
        // The temp file is cut off in the middle, so a store that read it would log a warning, and
        // the empty log below shows that it was not read.
        File.WriteAllText(path + ".tmp", "{\"ints\":{\"StageIn");

        var store = Open();
        store.SetInt("StageIndex", 5);

        Assert.Empty(lines.Lines);
        Assert.True(store.Save());
        Assert.False(File.Exists(path + ".tmp"));
        Assert.Equal(5, Open().GetInt("StageIndex"));
    }

    [Fact]
    public void Failed_save_logs_one_error_keeps_the_values_and_stays_dirty()
    {
        // The store has to open before the folder appears. In the other order the load would fail,
        // and saving would be refused from the start instead of failing.
        var store = Open();
        // A folder that appears where the file goes makes the rename fail.
        Directory.CreateDirectory(path);
        store.SetInt("StageIndex", 9);

        var saved = store.Save();

        Assert.False(saved);
        Assert.True(store.IsDirty);
        Assert.Equal(9, store.GetInt("StageIndex"));
        var (level, line) = Assert.Single(lines.Lines);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains($"Progress cannot be saved: preferences could not be written to {path} (", line, StringComparison.Ordinal);
        // A save that fails clears its temp file away, unlike one that is interrupted.
        Assert.False(File.Exists(path + ".tmp"));

        // A failed save does not bar later ones: once the way is clear, the same store writes the
        // value it kept.
        Directory.Delete(path);
        Assert.True(store.Save());
        Assert.False(store.IsDirty);
        Assert.Equal(9, Open().GetInt("StageIndex"));
    }

    [Fact]
    public void Save_at_the_end_of_a_frame_writes_only_after_a_change()
    {
        var store = Open();
        store.SaveIfDirty();
        Assert.False(File.Exists(path));

        store.SetInt("StageIndex", 1);
        store.SaveIfDirty();
        Assert.True(File.Exists(path));
        Assert.False(store.IsDirty);

        // With the file gone, any write would bring it back.
        File.Delete(path);
        store.SaveIfDirty();
        // Setting the value the store already holds is not a change, so the deleted file must not
        // come back.
        store.SetInt("StageIndex", 1);
        store.SaveIfDirty();
        Assert.False(File.Exists(path));

        store.SetInt("StageIndex", 2);
        store.SaveIfDirty();
        Assert.Equal(2, Open().GetInt("StageIndex"));
    }

    [Fact]
    public void After_a_failed_save_the_frame_loop_retries_only_once_something_changes_and_tells_it_once()
    {
        var store = Open();
        Directory.CreateDirectory(path);
        store.SetInt("StageIndex", 1);

        // Nothing changes between these frames, so ten calls may add one error to the log and not
        // ten.
        for (var frame = 0; frame < 10; frame++)
        {
            store.SaveIfDirty();
        }
        Assert.Equal(1, lines.Count(LogLevel.Error));

        store.SetInt("StageIndex", 2);
        // The change leads to another attempt, which fails as well, but it belongs to the same run
        // of failures and adds no second error.
        store.SaveIfDirty();
        Assert.Equal(1, lines.Count(LogLevel.Error));
        Assert.True(store.IsDirty);

        // The retry after a change is real: with the way clear, the next change gets through.
        Directory.Delete(path);
        store.SetInt("StageIndex", 3);
        store.SaveIfDirty();
        Assert.False(store.IsDirty);
        Assert.Equal(3, Open().GetInt("StageIndex"));

        // A new run of failures after a good save is told again.
        File.Delete(path);
        // The saved file had to be deleted first, because a folder cannot be created where a file
        // of that name stands.
        Directory.CreateDirectory(path);
        store.SetInt("StageIndex", 4);
        store.SaveIfDirty();
        Assert.Equal(2, lines.Count(LogLevel.Error));
    }
}
