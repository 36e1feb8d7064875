using System;
using System.IO;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// The real program in its window on a data folder it cannot save to: the player sees the caution dialog that
/// names the save file, presses OK and plays on. The pictures are kept as the other window tests keep theirs.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SaveProblemWindowTests : IDisposable
{
    private const string OldFile = "{\"version\": 1, \"ints\": {\"StageIndex\": 0}, \"floats\": {}, \"texts\": {\"Kept\": \"yes\"}}";

    /// <summary>The card's face and the caution dialog's orange header, as the common dialogs draw them.</summary>
    private static readonly (int R, int G, int B) CardFace = (247, 247, 255);
    private static readonly (int R, int G, int B) CautionHeader = (245, 148, 41);

    // Short, so that the path the dialog names reads whole in the kept picture.
    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-" + Guid.NewGuid().ToString("N")[..8]);
    private readonly string shots = Path.Combine(Path.GetTempPath(), "slowshot-save-shots-" + Guid.NewGuid().ToString("N"));

    public SaveProblemWindowTests()
    {
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(shots);
    }

    private string Preferences => Path.Combine(data, "prefs.json");

    public void Dispose()
    {
        KeptPictures.CopyFrom(shots);
        foreach (var folder in new[] { data, shots })
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, true);
            }
        }
    }

    [WindowFact]
    public void A_prefs_json_that_is_a_folder_is_told_in_the_caution_dialog_of_the_window()
    {
        var inside = Path.Combine(Preferences, "progress.txt");
        Directory.CreateDirectory(Preferences);
        File.WriteAllText(inside, "the player's");

        ShowAndDismiss("dialog-save-not-opened.png");

        Assert.Equal("the player's", File.ReadAllText(inside));
    }

    [ReadOnlyWindowFact]
    public void A_read_only_data_folder_is_told_in_the_caution_dialog_of_the_window()
    {
        File.WriteAllText(Preferences, OldFile);
        using (new ReadOnlyFolder(data))
        {
            ShowAndDismiss("dialog-save-failed.png");
        }
        Assert.Equal(OldFile, File.ReadAllText(Preferences));
    }

    /// <summary>
    /// Runs the game until the dialog is up and keeps its picture, presses OK (a tap with nothing to press
    /// fails the script) and keeps the picture after it, then leaves.
    /// </summary>
    private void ShowAndDismiss(string picture)
    {
        var shown = Path.Combine(shots, picture);
        var after = Path.Combine(shots, "after-" + picture);
        var script = Path.Combine(shots, "save-problem.txt");
        File.WriteAllText(script, "wait 150\nscreenshot " + shown + "\ntap OkButton\nwait 20\nscreenshot " + after + "\nquit\n");

        var result = GameProcess.Run("--data \"" + data + "\" --script \"" + script + "\"", timeoutSeconds: 180);
        File.Delete(script);

        Assert.True(result.ExitCode == 0, "exit " + result.ExitCode + "\n" + result.Errors);
        Assert.Contains("The player is told of the save file " + Preferences + ":", result.Errors, StringComparison.Ordinal);
        using (var open = new Picture(shown))
        {
            Assert.True(open.CountColour(60, 330, 420, 630, CardFace.R, CardFace.G, CardFace.B) > 20_000, picture + ": no card in the middle of the window");
            Assert.True(open.CountColour(60, 280, 420, 400, CautionHeader.R, CautionHeader.G, CautionHeader.B, 12) > 10_000, picture + ": no caution header over the card");
        }
        using var closed = new Picture(after);
        Assert.True(closed.CountColour(60, 330, 420, 630, CardFace.R, CardFace.G, CardFace.B) < 2_000, picture + ": the card is still up after OK");
    }
}
