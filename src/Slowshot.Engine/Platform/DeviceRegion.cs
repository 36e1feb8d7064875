using System;

namespace Slowshot.Engine.Platform;

/// <summary>
/// The country the device is set to, as a region code: two letters ("DE"), or three digits for a wider
/// region ("419"); empty when the device names none. The answer comes from a probe (the operating system's
/// on the desktop); tests and headless runs fix it.
/// </summary>
public sealed class DeviceRegion
{
    private readonly Func<string> probe;

    public DeviceRegion(Func<string> probe) => this.probe = probe;

    /// <summary>
    /// The operating system's answer: the region of the user's settings on Windows and macOS, the locale
    /// the environment names elsewhere (and on a Mac whose settings cannot be read).
    /// </summary>
    public static DeviceRegion System() => new(SystemCountryCode);

    public static DeviceRegion Fixed(string countryCode) => new(() => countryCode);

    /// <summary>Read afresh at each call; empty when the device names no country.</summary>
    public string CountryCode => probe();

    private static string SystemCountryCode()
    {
        if (OperatingSystem.IsWindows())
        {
            return WindowsRegion.CountryCode();
        }
        var code = OperatingSystem.IsMacOS() ? MacRegion.CountryCode() : string.Empty;
        return code.Length > 0 ? code : PosixLocale.CountryCode(Environment.GetEnvironmentVariable);
    }
}
