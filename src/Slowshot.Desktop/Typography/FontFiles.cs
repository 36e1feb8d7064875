using System;
using System.IO;
using System.Threading.Tasks;

namespace Slowshot.Desktop.Typography;

/// <summary>The regular and bold faces found on this machine, mapped into memory; Bold is null when only one face was found.</summary>
internal sealed record FontFiles(string RegularPath, FontFace Regular, string? BoldPath, FontFace? Bold)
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
            var regular = FontFace.Map(regularPath);
            if (boldPath is null || boldPath == regularPath)
            {
                return new FontFiles(regularPath, regular, null, null);
            }
            try
            {
                return new FontFiles(regularPath, regular, boldPath, FontFace.Map(boldPath));
            }
            catch
            {
                regular.Dispose();
                throw;
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A face that cannot be read is as good as none: the built-in font still shows the text.
            return null;
        }
    }
}
