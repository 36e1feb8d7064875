using System;
using System.Runtime.InteropServices;
using System.Text;

namespace Slowshot.Engine.Platform;

/// <summary>The region of the user's macOS settings, from CoreFoundation's current locale.</summary>
internal static class MacRegion
{
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const uint Utf8Encoding = 0x08000100;
    private const int CodeLength = 16;

    /// <summary>A two-letter country code, or three digits for a wider region; empty when the locale names none or anything fails.</summary>
    public static string CountryCode()
    {
        if (!NativeLibrary.TryLoad(CoreFoundation, out var library))
        {
            return string.Empty;
        }
        try
        {
            // The key is a constant string object exported by the framework: read its address.
            if (!NativeLibrary.TryGetExport(library, "kCFLocaleCountryCode", out var keySymbol))
            {
                return string.Empty;
            }
            var key = Marshal.ReadIntPtr(keySymbol);
            var locale = CFLocaleCopyCurrent();
            if (key == IntPtr.Zero || locale == IntPtr.Zero)
            {
                return string.Empty;
            }
            try
            {
                // The value belongs to the locale: it is not released on its own.
                var country = CFLocaleGetValue(locale, key);
                var text = new byte[CodeLength];
                if (country == IntPtr.Zero || !CFStringGetCString(country, text, text.Length, Utf8Encoding))
                {
                    return string.Empty;
                }
                var length = Array.IndexOf(text, (byte)0);
                return PosixLocale.AsCountryCode(Encoding.ASCII.GetString(text, 0, length < 0 ? text.Length : length));
            }
            finally
            {
                CFRelease(locale);
            }
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return string.Empty;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    [DllImport(CoreFoundation)]
    private static extern IntPtr CFLocaleCopyCurrent();

    [DllImport(CoreFoundation)]
    private static extern IntPtr CFLocaleGetValue(IntPtr locale, IntPtr key);

    [DllImport(CoreFoundation)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static extern bool CFStringGetCString(IntPtr text, [Out] byte[] buffer, nint bufferSize, uint encoding);

    [DllImport(CoreFoundation)]
    private static extern void CFRelease(IntPtr value);
}
