/*
 * Carries the result of one loader's fuzz run and turns it into text, with Details extending the
 * single line from Row.
 */
using System.Collections.Generic;
using System.Text;

namespace Slowshot.Reliability.Fuzz;

public sealed record FuzzReport(string Name, int Inputs, int Loaded, IReadOnlyList<FuzzCrash> Crashes)
{
    public string Row() => "fuzz " + Name + ": " + Inputs + " inputs, " + Crashes.Count + " crashes";

    /// <summary>The row and, for the first crashes, why and how the input began.</summary>
    public string Details()
    {
        var text = new StringBuilder(Row()).Append(" (").Append(Loaded).Append(" loaded, the rest refused)");
        // Five crashes at most are printed, while Row still gives the full count.
        for (var i = 0; i < Crashes.Count && i < 5; i++)
        {
            var crash = Crashes[i];
            // The cut is by bytes, so a multi-byte character at byte 300 may decode as a
            // replacement character.
            var head = crash.Data.Length > 300 ? crash.Data[..300] : crash.Data;
            text.Append("\n  input ").Append(crash.Input).Append(" (").Append(crash.Data.Length).Append(" bytes): ").Append(crash.Reason)
                .Append("\n    ").Append(Encoding.UTF8.GetString(head).ReplaceLineEndings("\\n"));
        }
        return text.ToString();
    }
}
