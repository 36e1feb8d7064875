using System;
using System.IO;
using System.Threading.Tasks;

namespace Slowshot.Desktop.Typography;

/// <summary>The regular and bold faces found on this machine, read into memory; Bold is null when only one face was found.</summary>
internal sealed record FontFiles(string RegularPath, byte[] Regular, string? BoldPath, byte[]? Bold)
{
    /// <summary>
    /// Looks for the faces on a worker thread: asking fontconfig starts two processes, which is time
    /// the window's own set-up can hide. Null when the machine has no TrueType face.
    /// </summary>
    public static Task<FontFiles?> FindInBackground() => Task.Run(Find);

    private static FontFiles? Find()
    {
        var regularPath = SystemFonts.Regular();
        if (regularPath is null)
        {
            return null;
        }
        var boldPath = SystemFonts.Bold();
        try
        {
            var regular = File.ReadAllBytes(regularPath);
            return boldPath is null || boldPath == regularPath
                ? new FontFiles(regularPath, regular, null, null)
                : new FontFiles(regularPath, regular, boldPath, File.ReadAllBytes(boldPath));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A face that cannot be read is as good as none: the built-in font still shows the text.
            return null;
        }
    }
}
