/*
 * Compiles script text into a flat list of steps and performs none of them. Parse reads line by
 * line, and one command may become several steps, with the waiting frames written out as steps of
 * their own. Every step carries the line number it came from, so that a later failure can be
 * traced to the script. Any bad line throws, so a caller gets the whole script or nothing.
 */
using System;
using System.Collections.Generic;
using System.Globalization;

namespace Slowshot.Desktop;

/// <summary>
/// A script of input for end-to-end runs, one command a line. Each input command lets one frame
/// run after it, so that a press and its release are never seen in the same frame.
/// </summary>
internal static class InputScript
{
    /// <summary>The steps of <paramref name="text"/>; a <see cref="FormatException"/> names the line at fault.</summary>
    public static List<ScriptStep> Parse(string text, string fileName)
    {
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            // Trimming also removes the carriage return that Windows line endings leave after the
            // split.
            var line = lines[index].Trim();
            // Counted from 1 and before blank lines and comments are skipped, so it matches what
            // an editor shows.
            var number = index + 1;
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            // Only the first space divides command from argument, so the argument may hold spaces
            // itself. Command names are case-sensitive.
            var space = line.IndexOf(' ', StringComparison.Ordinal);
            var command = space < 0 ? line : line[..space];
            var rest = space < 0 ? string.Empty : line[(space + 1)..].Trim();
            // Never returns. It is declared to return a string only so that it can be passed as
            // the Func that the helpers below take.
            string Fail(string why) => throw new FormatException(fileName + ":" + number + ": " + why);
            switch (command)
            {
                case "wait":
                    if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        Fail("wait wants a number of frames above 0, not \"" + rest + "\".");
                    }
                    steps.Add(new ScriptStep(ScriptStepKind.Frames, number, frames));
                    break;
                case "down":
                case "move":
                case "up":
                    // A release needs a point as well. "down 0.5 0.25" becomes a Down step at that
                    // point and then a one-frame wait.
                    var (x, y) = ParsePoint(rest, command, Fail);
                    var kind = command == "down" ? ScriptStepKind.Down : command == "move" ? ScriptStepKind.Move : ScriptStepKind.Up;
                    steps.Add(new ScriptStep(kind, number, X: x, Y: y));
                    steps.Add(new ScriptStep(ScriptStepKind.Frames, number, 1));
                    break;
                case "key":
                    if (!rest.Equals("escape", StringComparison.OrdinalIgnoreCase))
                    {
                        Fail("key knows only escape, not \"" + rest + "\".");
                    }
                    // One command gives four steps: press, a frame, release, a frame. The frame
                    // between lets the game see the key held.
                    steps.Add(new ScriptStep(ScriptStepKind.EscapeDown, number));
                    steps.Add(new ScriptStep(ScriptStepKind.Frames, number, 1));
                    steps.Add(new ScriptStep(ScriptStepKind.EscapeUp, number));
                    steps.Add(new ScriptStep(ScriptStepKind.Frames, number, 1));
                    break;
                case "tap":
                    RequireText(rest, command, Fail);
                    // Both halves carry the target text, so the release step does not depend on
                    // the press step for it.
                    steps.Add(new ScriptStep(ScriptStepKind.TapDown, number, Text: rest));
                    steps.Add(new ScriptStep(ScriptStepKind.Frames, number, 1));
                    steps.Add(new ScriptStep(ScriptStepKind.TapUp, number, Text: rest));
                    steps.Add(new ScriptStep(ScriptStepKind.Frames, number, 1));
                    break;
                case "screenshot":
                    RequireText(rest, command, Fail);
                    // Adds no frame of its own, unlike the input commands; a script that needs
                    // time to pass first must use wait.
                    steps.Add(new ScriptStep(ScriptStepKind.Screenshot, number, Text: rest));
                    break;
                case "expect-log":
                    RequireText(rest, command, Fail);
                    steps.Add(new ScriptStep(ScriptStepKind.ExpectLog, number, Text: rest));
                    break;
                case "quit":
                    if (rest.Length > 0)
                    {
                        Fail("quit takes nothing after it.");
                    }
                    steps.Add(new ScriptStep(ScriptStepKind.Quit, number));
                    break;
                default:
                    Fail("unknown command \"" + command + "\".");
                    break;
            }
        }
        return steps;
    }

    /// <summary>
    /// Called before any step is added, for commands whose argument is free text.
    /// </summary>
    private static void RequireText(string rest, string command, Func<string, string> fail)
    {
        if (rest.Length == 0)
        {
            fail(command + " needs an argument.");
        }
    }

    /// <summary>
    /// Reads two fractions, with a dot as the decimal sign on every system. Both ends of the range
    /// are allowed, "5e-1" reads as 0.5, and NaN fails the range test.
    /// </summary>
    private static (float X, float Y) ParsePoint(string rest, string command, Func<string, string> fail)
    {
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            && x is >= 0f and <= 1f && y is >= 0f and <= 1f)
        {
            return (x, y);
        }
        fail(command + " wants X Y as fractions of the game area between 0 and 1, not \"" + rest + "\".");
        // Not reached, because the fail function passed in throws; the compiler cannot tell and
        // wants a return.
        return default;
    }
}
