using System;
using System.Runtime.InteropServices;

namespace Slowshot.Engine.Platform;

/// <summary>The region the user picked in the Windows settings, which is what a player there calls their country.</summary>
internal static class WindowsRegion
{
    /// <summary>Room for the longest answer: a three-digit region code and its terminating zero.</summary>
    private const int NameLength = 8;

    /// <summary>A two-letter country code, or three digits for a wider region; empty when Windows cannot tell.</summary>
    public static string CountryCode()
    {
        try
        {
            var name = new char[NameLength];
            var written = GetUserDefaultGeoName(name, name.Length);
            // The count includes the terminating zero; 0 means the call failed.
            return written > 1 ? PosixLocale.AsCountryCode(name.AsSpan(0, written - 1)) : string.Empty;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Windows before 10 version 1709 lacks the call.
            return string.Empty;
        }
    }

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode, ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.System32)]
    private static extern int GetUserDefaultGeoName([Out] char[] geoName, int geoNameCount);
}
