using System;
using System.Buffers;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.Storage;

/// <summary>
/// Integers, floats and texts by key, kept in memory and saved as one JSON file. A key holds one kind
/// at a time: reading it as another kind answers the default, and setting another kind replaces it.
/// </summary>
public sealed class PreferencesStore
{
    private const int FormatVersion = 1;
    private const string VersionName = "version";
    private const string IntsName = "ints";
    private const string FloatsName = "floats";
    private const string TextsName = "texts";

    // Errors the disk gives when it has no room left: ENOSPC on Linux and macOS, and on Windows
    // ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL as HRESULTs.
    private const int NoSpaceErrno = 28;
    private const int HandleDiskFullResult = unchecked((int)0x80070027);
    private const int DiskFullResult = unchecked((int)0x80070070);

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Players open this file by hand; keep names like "정수" readable instead of \u escapes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonDocumentOptions ReaderOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly EngineLog log;
    private readonly List<PreferencesProblem> problems = new(4);

    // After a failed save the frame loop waits for the next change before trying again,
    // so a read-only disk costs one try per change, not one a frame.
    private bool changedSinceFailedSave;

    // A failure is told once; the next one is told again only after a save got through.
    private bool failureTold;

    // Set when a file is there but could not be read whole: it may hold the player's progress,
    // so nothing is ever written over it in this run.
    private string? keptBecause;

    public PreferencesStore(string filePath, EngineLog log)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(filePath);
        ArgumentNullException.ThrowIfNull(log);
        FilePath = Path.GetFullPath(filePath);
        this.log = log;
        Load();
    }

    public string FilePath { get; }

    /// <summary>True when the values in memory differ from the last successful save.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// False when the file on disk could not be read and is kept as it is (unreadable, or written by a
    /// newer version): the values live in memory only and saves do nothing.
    /// </summary>
    public bool CanSave => keptBecause is null;

    /// <summary>
    /// The problems met with the file in this run, the first of each kind only, in the order met: the
    /// load's (at most one) comes first. Empty while all is well. Read by whoever tells the player.
    /// </summary>
    public IReadOnlyList<PreferencesProblem> Problems => problems;

    /// <summary>Runs after the temp file is written and flushed, before it replaces the old file.</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>How many numbered names a bad file may take before the store gives up moving it aside.</summary>
    internal const int BadNameLimit = 100;

    private string TempPath => FilePath + ".tmp";

    public int GetInt(string key, int defaultValue = 0) =>
        ints.TryGetValue(key, out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        floats.TryGetValue(key, out var value) ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        texts.TryGetValue(key, out var value) ? value : defaultValue;

    public bool HasKey(string key) =>
        ints.ContainsKey(key) || floats.ContainsKey(key) || texts.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (ints.TryGetValue(key, out var current) && current == value)
        {
            return;
        }
        floats.Remove(key);
        texts.Remove(key);
        ints[key] = value;
        MarkChanged();
    }

    public void SetFloat(string key, float value)
    {
        // Compared by bits so that -0 replaces 0 and a NaN does not count as a change to itself.
        if (floats.TryGetValue(key, out var current)
            && BitConverter.SingleToInt32Bits(current) == BitConverter.SingleToInt32Bits(value))
        {
            return;
        }
        ints.Remove(key);
        texts.Remove(key);
        floats[key] = value;
        MarkChanged();
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (texts.TryGetValue(key, out var current) && string.Equals(current, value, StringComparison.Ordinal))
        {
            return;
        }
        ints.Remove(key);
        floats.Remove(key);
        texts[key] = value;
        MarkChanged();
    }

    public void DeleteKey(string key)
    {
        if (ints.Remove(key) | floats.Remove(key) | texts.Remove(key))
        {
            MarkChanged();
        }
    }

    public void DeleteAll()
    {
        if (ints.Count + floats.Count + texts.Count == 0)
        {
            return;
        }
        ints.Clear();
        floats.Clear();
        texts.Clear();
        MarkChanged();
    }

    /// <summary>
    /// Called at the end of each frame. Saves when something changed since the last successful save,
    /// but after a failed save only once something changes again.
    /// </summary>
    public void SaveIfDirty()
    {
        if (IsDirty && changedSinceFailedSave)
        {
            Save();
        }
    }

    /// <summary>
    /// Writes every value now, replacing the file in one rename. Never throws for a disk problem:
    /// it says once that progress cannot be saved, keeps the values and stays dirty. Does nothing
    /// while <see cref="CanSave"/> is false.
    /// </summary>
    /// <returns>True when the file now holds the values in memory.</returns>
    public bool Save()
    {
        if (keptBecause is not null)
        {
            return false;
        }
        try
        {
            var folder = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, WriterOptions))
                {
                    Write(writer);
                }
                stream.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke();
            File.Move(TempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteTempQuietly();
            changedSinceFailedSave = false;
            if (!failureTold)
            {
                failureTold = true;
                log.Error($"Progress cannot be saved: preferences could not be written to {FilePath} ({e.Message}). The game plays on, keeps them in memory and tries again after the next change.");
                Report(IsDiskFull(e) ? PreferencesProblemKind.DiskFull : PreferencesProblemKind.CannotSave, null);
            }
            return false;
        }
        failureTold = false;
        IsDirty = false;
        return true;
    }

    private void MarkChanged()
    {
        IsDirty = true;
        changedSinceFailedSave = true;
    }

    private void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteNumber(VersionName, FormatVersion);

        writer.WriteStartObject(IntsName);
        foreach (var key in SortedKeys(ints))
        {
            writer.WriteNumber(key, ints[key]);
        }
        writer.WriteEndObject();

        writer.WriteStartObject(FloatsName);
        foreach (var key in SortedKeys(floats))
        {
            var value = floats[key];
            if (float.IsFinite(value))
            {
                // The writer prints the shortest text that parses back to the same float bits.
                writer.WriteNumber(key, value);
            }
            else
            {
                // JSON has no numbers for these, so they go as the names .NET parses back.
                writer.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            }
        }
        writer.WriteEndObject();

        writer.WriteStartObject(TextsName);
        foreach (var key in SortedKeys(texts))
        {
            writer.WriteString(key, texts[key]);
        }
        writer.WriteEndObject();

        writer.WriteEndObject();
    }

    // Sorted so that a hand-edited file and a diff of two saves stay easy to read.
    private static string[] SortedKeys<T>(Dictionary<string, T> values)
    {
        var keys = new string[values.Count];
        values.Keys.CopyTo(keys, 0);
        Array.Sort(keys, StringComparer.Ordinal);
        return keys;
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The file may be fine and only guarded or in the way; replacing it would lose the progress in it.
            Keep(PreferencesProblemKind.CannotOpen, $"could not be opened ({e.Message})");
            return;
        }

        var newer = NewerVersion(bytes);
        if (newer is not null)
        {
            Keep(PreferencesProblemKind.NewerVersion, $"was written by a newer version of the game ({VersionName} {newer}; this one reads {FormatVersion})");
            return;
        }

        var problem = Parse(bytes);
        if (problem is null)
        {
            return;
        }

        ints.Clear();
        floats.Clear();
        texts.Clear();
        var moved = MoveAside(out var badPath, out var failure);
        if (moved)
        {
            log.Warning($"Preferences file {FilePath} could not be read ({problem}); moved aside to {badPath} and starting from defaults.");
            Report(PreferencesProblemKind.MovedAside, badPath);
        }
        else
        {
            keptBecause = problem;
            log.Warning($"Preferences file {FilePath} could not be read ({problem}) and could not be moved aside ({failure}); it is kept as it is, the game starts from defaults and progress cannot be saved.");
            Report(PreferencesProblemKind.Unreadable, null);
        }
    }

    private void Keep(PreferencesProblemKind kind, string why)
    {
        keptBecause = why;
        log.Warning($"Preferences file {FilePath} {why}; it is kept as it is, the game starts from defaults and progress cannot be saved.");
        Report(kind, null);
    }

    /// <summary>Notes a problem for the player, once for each kind: a flaky disk must not nag.</summary>
    private void Report(PreferencesProblemKind kind, string? movedTo)
    {
        foreach (var met in problems)
        {
            if (met.Kind == kind)
            {
                return;
            }
        }
        problems.Add(new PreferencesProblem(kind, FilePath, movedTo));
    }

    private static bool IsDiskFull(Exception e) =>
        e is IOException && (OperatingSystem.IsWindows()
            ? e.HResult is HandleDiskFullResult or DiskFullResult
            : e.HResult == NoSpaceErrno);

    /// <summary>Moves a bad file to a name of its own, so that an earlier bad file is never overwritten.</summary>
    private bool MoveAside(out string badPath, out string failure)
    {
        failure = "every name up to " + FilePath + ".bad." + (BadNameLimit - 1) + " is taken";
        for (var n = 0; n < BadNameLimit; n++)
        {
            badPath = n == 0 ? FilePath + ".bad" : FilePath + ".bad." + n.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(badPath) || Directory.Exists(badPath))
            {
                continue;
            }
            try
            {
                File.Move(FilePath, badPath, overwrite: false);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (File.Exists(badPath) || Directory.Exists(badPath))
                {
                    // Taken between the look and the move: try the next name.
                    continue;
                }
                failure = e.Message;
                break;
            }
        }
        badPath = string.Empty;
        return false;
    }

    /// <summary>The version number of a file that says it is newer than this game, else null.</summary>
    private static string? NewerVersion(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(WithoutByteOrderMark(bytes), ReaderOptions);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty(VersionName, out var version)
                && version.ValueKind == JsonValueKind.Number
                && (!version.TryGetDouble(out var number) || number > FormatVersion))
            {
                return version.GetRawText();
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Not JSON, or a name that does not decode: the full read says why.
        }
        return null;
    }

    // Some text editors start a UTF-8 file with a byte order mark, which the JSON reader refuses.
    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes.AsMemory(3) : bytes.AsMemory();

    /// <returns>Null when the file was read whole, otherwise why not.</returns>
    private string? Parse(byte[] bytes)
    {
        var content = WithoutByteOrderMark(bytes);
        // The JSON reader checks the bytes of names and texts only when they are read out, and then throws.
        var badByte = FirstBadUtf8Byte(content.Span);
        if (badByte >= 0)
        {
            return $"not valid UTF-8 text at byte {badByte + 1}";
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(content, ReaderOptions);
        }
        catch (JsonException e)
        {
            return "not valid JSON: " + e.Message;
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return $"the top level is {Describe(root.ValueKind)}, not an object";
            }
            foreach (var section in root.EnumerateObject())
            {
                string name;
                try
                {
                    name = section.Name;
                }
                catch (InvalidOperationException)
                {
                    return "a section name that is not valid Unicode (half a surrogate pair)";
                }
                var problem = name switch
                {
                    VersionName => ReadVersion(section.Value),
                    IntsName => ReadSection(section, ReadInt),
                    FloatsName => ReadSection(section, ReadFloat),
                    TextsName => ReadSection(section, ReadText),
                    // Unknown sections are left for whichever later version wrote them.
                    _ => null,
                };
                if (problem is not null)
                {
                    return problem;
                }
            }
        }
        return null;
    }

    private static string? ReadVersion(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var version) && version == FormatVersion
            ? null
            : $"{VersionName} {value.GetRawText()} is not one this game can read";

    private string? ReadSection(JsonProperty section, Func<string, JsonElement, string?> read)
    {
        if (section.Value.ValueKind != JsonValueKind.Object)
        {
            return $"{section.Name} is {Describe(section.Value.ValueKind)}, not an object";
        }
        var number = 0;
        foreach (var entry in section.Value.EnumerateObject())
        {
            number++;
            string name;
            try
            {
                name = entry.Name;
            }
            catch (InvalidOperationException)
            {
                return $"{section.Name} entry {number} has a name that is not valid Unicode (half a surrogate pair)";
            }
            var where = section.Name + "." + name;
            if (HasKey(name))
            {
                return $"{where} is listed more than once";
            }
            string? problem;
            try
            {
                problem = read(name, entry.Value);
            }
            catch (InvalidOperationException)
            {
                problem = "is not valid Unicode (half a surrogate pair)";
            }
            if (problem is not null)
            {
                return $"{where} {problem}";
            }
        }
        return null;
    }

    private string? ReadInt(string key, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
        {
            return "is not a 32-bit integer";
        }
        ints.Add(key, number);
        return null;
    }

    private string? ReadFloat(string key, JsonElement value)
    {
        float number;
        if (value.ValueKind == JsonValueKind.Number)
        {
            // The reader turns numbers too large for a float into infinity rather than failing.
            if (!value.TryGetSingle(out number) || !float.IsFinite(number))
            {
                return "is outside the float range";
            }
        }
        else if (value.ValueKind != JsonValueKind.String
            || !TryParseNamedFloat(value.GetString(), out number))
        {
            return "is not a number";
        }
        floats.Add(key, number);
        return null;
    }

    private string? ReadText(string key, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.String)
        {
            return "is not a text";
        }
        texts.Add(key, value.GetString()!);
        return null;
    }

    private static bool TryParseNamedFloat(string? text, out float value)
    {
        switch (text)
        {
            case "NaN":
                value = float.NaN;
                return true;
            case "Infinity":
                value = float.PositiveInfinity;
                return true;
            case "-Infinity":
                value = float.NegativeInfinity;
                return true;
            default:
                value = 0f;
                return false;
        }
    }

    /// <returns>The index of the first byte that does not start a valid UTF-8 sequence, or -1.</returns>
    private static int FirstBadUtf8Byte(ReadOnlySpan<byte> bytes)
    {
        var at = 0;
        while (at < bytes.Length)
        {
            if (Rune.DecodeFromUtf8(bytes[at..], out _, out var used) != OperationStatus.Done)
            {
                return at;
            }
            at += used;
        }
        return -1;
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => kind.ToString(),
    };

    private void DeleteTempQuietly()
    {
        try
        {
            File.Delete(TempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next save overwrites it, and a load never reads it.
        }
    }
}
