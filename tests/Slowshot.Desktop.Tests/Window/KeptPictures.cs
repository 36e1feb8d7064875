using System;
using System.IO;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>Set SLOWSHOT_TEST_SHOTS to a folder to keep the tests' pictures for a look by eye.</summary>
public static class KeptPictures
{
    public static void CopyFrom(string folder)
    {
        var keep = Environment.GetEnvironmentVariable("SLOWSHOT_TEST_SHOTS");
        if (string.IsNullOrEmpty(keep) || !Directory.Exists(folder))
        {
            return;
        }
        Directory.CreateDirectory(keep);
        foreach (var png in Directory.GetFiles(folder, "*.png"))
        {
            File.Copy(png, Path.Combine(keep, Path.GetFileName(png)), true);
        }
    }
}
