using System;
using System.Runtime.InteropServices;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Screens;

/// <summary>
/// Asks the native plug-in whether another application is installed. The module and its entry are
/// looked up on the first call and the answer kept; where either is missing, as on every desktop, the
/// answer is false.
/// </summary>
public class IOSInstallChecker : Component
{
    public const string ModuleName = "PluginName";
    public const string EntryName = "isMarrowvaleInstalled";

    /// <summary>The process's one native module: looked up once, whichever engine asks first.</summary>
    private static readonly Lazy<InstalledQuery?> Entry = new(Lookup);

    public static bool IsPackageInstalled(string? package)
    {
        var entry = Entry.Value;
        if (entry is null || package is null)
        {
            return false;
        }
        var text = Marshal.StringToCoTaskMemUTF8(package);
        try
        {
            return entry(text) == 1;
        }
        finally
        {
            Marshal.FreeCoTaskMem(text);
        }
    }

    private static InstalledQuery? Lookup() =>
        NativeLibrary.TryLoad(ModuleName, typeof(IOSInstallChecker).Assembly, null, out var module)
        && NativeLibrary.TryGetExport(module, EntryName, out var entry)
            ? Marshal.GetDelegateForFunctionPointer<InstalledQuery>(entry)
            : null;
}
