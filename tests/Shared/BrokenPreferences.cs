using System;
using System.IO;
using Slowshot.Engine.Storage;

namespace Slowshot.Tests.Storage;

/// <summary>Puts a preferences file in the state that makes the store meet one kind of problem, at its load or at its first save.</summary>
public static class BrokenPreferences
{
    /// <summary>As many bad names as the store tries before it gives up moving a bad file aside.</summary>
    private const int BadNames = 100;

    /// <summary>A file of the player's progress that this game's version cannot read.</summary>
    public const string NewerFile = "{\"version\": 2, \"ints\": {\"StageIndex\": 7}}";

    /// <summary>Every kind this machine can bring about: a disk that is full needs /dev/full.</summary>
    public static TheoryData<PreferencesProblemKind> Kinds()
    {
        var kinds = new TheoryData<PreferencesProblemKind>();
        foreach (var kind in Enum.GetValues<PreferencesProblemKind>())
        {
            if (kind != PreferencesProblemKind.DiskFull || File.Exists("/dev/full"))
            {
                kinds.Add(kind);
            }
        }
        return kinds;
    }

    public static void Prepare(PreferencesProblemKind kind, string preferencesPath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(preferencesPath)!);
        switch (kind)
        {
            case PreferencesProblemKind.CannotOpen:
                Directory.CreateDirectory(Path.Combine(preferencesPath, "progress"));
                break;
            case PreferencesProblemKind.NewerVersion:
                File.WriteAllText(preferencesPath, NewerFile);
                break;
            case PreferencesProblemKind.Unreadable:
                File.WriteAllText(preferencesPath, "not json");
                Directory.CreateDirectory(preferencesPath + ".bad");
                for (var n = 1; n < BadNames; n++)
                {
                    File.WriteAllText(preferencesPath + ".bad." + n, "an older bad file");
                }
                break;
            case PreferencesProblemKind.MovedAside:
                File.WriteAllText(preferencesPath, "not json");
                break;
            case PreferencesProblemKind.CannotSave:
                // A folder where the save writes its temp file: it stays in the way of every save.
                Directory.CreateDirectory(preferencesPath + ".tmp");
                break;
            case PreferencesProblemKind.DiskFull:
                // The temp file opens onto a device that is always full; the failed save removes the link.
                File.CreateSymbolicLink(preferencesPath + ".tmp", "/dev/full");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }
}
