namespace Slowshot.Engine.Storage;

/// <summary>What went wrong with the preferences file, in the terms a player can act on.</summary>
public enum PreferencesProblemKind
{
    /// <summary>The file is there but could not be opened (guarded, a folder, a broken link): it is kept and nothing is saved.</summary>
    CannotOpen,

    /// <summary>A newer version of the game wrote it: it is kept and nothing is saved.</summary>
    NewerVersion,

    /// <summary>It could not be read and could not be moved aside either: it is kept and nothing is saved.</summary>
    Unreadable,

    /// <summary>It could not be read and was moved aside; the game starts from defaults and saves as usual.</summary>
    MovedAside,

    /// <summary>A save did not get through (a read-only folder, a file in the way); the next change tries again.</summary>
    CannotSave,

    /// <summary>A save did not get through because the disk is full; the next change tries again.</summary>
    DiskFull,
}
