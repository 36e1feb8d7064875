/*
 * Turns the command-line arguments into one options object, or into a single error text when they
 * cannot be used. Parse walks the arguments once, and its local functions and the two private
 * parsers report a bad value by throwing FormatException, which Parse catches and hands back as
 * its error. Properties start at their defaults and have private setters, so a caller can only
 * read them. The window size is the exception to staying fixed after parsing: FitWindowTo may
 * shrink it once the screen's size is known.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Slowshot.Engine.Hosting;

namespace Slowshot.Desktop;

/// <summary>The command line, checked before anything opens.</summary>
internal sealed class DesktopOptions
{
    /// <summary>
    /// The default size here repeats the initial values of WindowWidth and WindowHeight, and the
    /// option names repeat the cases in Parse, so a change to one needs the other. The indentation
    /// of the closing quotes is stripped from each line.
    /// </summary>
    public const string Usage = """
        Usage: slowshot [options]
          --window WxH       window size in pixels (default 480x960; never larger than the screen)
          --fullscreen       start in full screen
          --data DIR         keep preferences, cache and log in DIR instead of the per-user folders
          --stage N          start at stage N (sets the saved stage before the boot)
          --headless         run the same game with no window, sound or GPU
          --frames N         after N frames, leave through the quit path and exit
          --screenshot FILE  save the last presented frame as PNG (window only)
          --script FILE      play scripted input, one command a line
          --offline          answer that the network cannot be reached, whatever the system says
          --help             show this text

        Controls:
          mouse              press and hold to aim, release to fire, drag to steer the bullet
          Escape             back: closes dialogs, never quits
          close the window   quit; progress is saved (Ctrl-C and SIGTERM do the same)

        Files:
          saves              prefs.json in $XDG_CONFIG_HOME/slowshot (~/.config/slowshot),
                             %APPDATA%\Slowshot on Windows, ~/Library/Application Support/Slowshot on macOS
          log                slowshot.log, with the run before it in slowshot.previous.log, in
                             $XDG_STATE_HOME/slowshot (~/.local/state/slowshot), %LOCALAPPDATA%\Slowshot
                             on Windows, ~/Library/Logs/Slowshot on macOS
          cache              downloads, in $XDG_CACHE_HOME/slowshot (~/.cache/slowshot),
                             %LOCALAPPDATA%\Slowshot\Cache on Windows, ~/Library/Caches/Slowshot on macOS
          --data DIR         puts all of them in DIR (the cache in DIR/cache)

        Environment:
          SLOWSHOT_STUDIO_SERVER  the studio's web server (http or https) for the cross-promotion;
                             unset, nothing is downloaded and only the cache is shown

        Exit codes:
          0                  the game ended normally
          2                  bad options, a bad script, no usable display, no playable stage,
                             or a --screenshot that could not be saved
          3                  a script step failed (a tap with no target, an expected log line
                             missing, a screenshot that could not be saved)
        """;

    /// <summary>
    /// With the default height this gives 480 to 960, the same 1:2 shape as Letterbox.Aspect, so
    /// the game area fills the default window without bars.
    /// </summary>
    public int WindowWidth { get; private set; } = 480;

    public int WindowHeight { get; private set; } = 960;

    public bool Fullscreen { get; private set; }

    /// <summary>
    /// Null when the option is absent. PathValue refuses blank text, so a non-null value has at
    /// least one visible character.
    /// </summary>
    public string? DataFolder { get; private set; }

    /// <summary>1-based stage to start at; 0 keeps the saved one.</summary>
    public int Stage { get; private set; }

    public bool Headless { get; private set; }

    /// <summary>Frames to run before quitting; 0 runs until closed.</summary>
    public int Frames { get; private set; }

    public string? ScreenshotPath { get; private set; }

    public string? ScriptPath { get; private set; }

    public bool Help { get; private set; }

    /// <summary>The network counts as unreachable; without it the operating system answers.</summary>
    public bool Offline { get; private set; }

    /// <summary>Shrinks the window, keeping its aspect ratio, to what a screen of <paramref name="screen"/> pixels shows; false when it fitted already or the screen's size is unknown.</summary>
    public bool FitWindowTo(PixelSize screen)
    {
        // A window exactly as large as the screen counts as fitting. A zero or negative side means
        // the size is unknown, and the window is then left alone.
        if (screen.Width <= 0 || screen.Height <= 0 || (WindowWidth <= screen.Width && WindowHeight <= screen.Height))
        {
            return false;
        }
        // One scale for both sides, so the window keeps the shape that was asked for.
        // Whole-number sums, so a side that fills the screen is never a pixel short.
        if ((long)WindowWidth * screen.Height > (long)WindowHeight * screen.Width)
        {
            // The height must be worked out before the width is overwritten, because the ratio
            // uses the old width. For example 1000x500 on an 800x600 screen gives 500 * 800 / 1000
            // = 400, so 800x400. The minimum of 1 matters for very flat windows: 16384x64 on a
            // screen 100 wide would otherwise round down to height 0.
            WindowHeight = (int)Math.Max(1, (long)WindowHeight * screen.Width / WindowWidth);
            WindowWidth = screen.Width;
        }
        else
        {
            // The mirror case, where height is the tighter limit: 480x960 on 1920x800 gives 480 *
            // 800 / 960 = 400, so 400x800. Equal ratios come here too and fill the screen exactly.
            WindowWidth = (int)Math.Max(1, (long)WindowWidth * screen.Height / WindowHeight);
            WindowHeight = screen.Height;
        }
        return true;
    }

    /// <summary>Parses the arguments; null with <paramref name="error"/> set when they are wrong.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new DesktopOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Reads the argument after the current option. Text that begins with two dashes is
            // taken for the next option, so "--data --headless" fails with "--data needs a value."
            // A single dash passes here and is left to the option's own parser.
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    throw new FormatException(arg + " needs a value.");
                }
                // Moves the loop's own index, which this function captures, so the loop does not
                // read the value again as an option.
                return args[++i];
            }
            string PathValue()
            {
                // An empty argument, as from an unset shell variable in quotes, gets through
                // Value, so blank paths are caught here.
                var value = Value();
                return string.IsNullOrWhiteSpace(value) ? throw new FormatException(arg + " needs a path, not an empty text.") : value;
            }
            // The first bad argument ends the parse and the half-filled options are dropped. When
            // an option is repeated, the last one wins.
            try
            {
                switch (arg)
                {
                    case "--window":
                        (options.WindowWidth, options.WindowHeight) = ParseSize(Value());
                        break;
                    case "--fullscreen":
                        options.Fullscreen = true;
                        break;
                    case "--data":
                        options.DataFolder = PathValue();
                        break;
                    case "--stage":
                        // Only the lower bound is checked here; this class does not know how many
                        // stages exist.
                        options.Stage = ParsePositive(arg, Value());
                        break;
                    case "--headless":
                        options.Headless = true;
                        break;
                    case "--frames":
                        options.Frames = ParsePositive(arg, Value());
                        break;
                    case "--screenshot":
                        options.ScreenshotPath = PathValue();
                        break;
                    case "--script":
                        options.ScriptPath = PathValue();
                        break;
                    case "--offline":
                        options.Offline = true;
                        break;
                    case "--help":
                    case "-h":
                        // Parsing goes on after this, so a wrong argument later on the line still
                        // gives an error instead of the help.
                        options.Help = true;
                        break;
                    default:
                        throw new FormatException("unknown option " + arg + ".");
                }
            }
            catch (FormatException problem)
            {
                error = problem.Message;
                return null;
            }
        }
        // Checked after the loop so that the order of the two options makes no difference.
        if (options.Headless && options.ScreenshotPath is not null)
        {
            error = "--screenshot needs a window; it cannot be used with --headless.";
            return null;
        }
        return options;
    }

    /// <summary>
    /// Accepts two numbers joined by x or X: "800x600" gives 800 and 600, while "800x600x2" splits
    /// into three parts and fails. NumberStyles.None allows digits only, so signs and spaces are
    /// refused, and a number too large for int fails in TryParse instead of wrapping.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text)
    {
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is >= 64 and <= 16384 && height is >= 64 and <= 16384)
        {
            return (width, height);
        }
        throw new FormatException("--window wants WIDTHxHEIGHT in pixels, 64 to 16384 each, not \"" + text + "\".");
    }

    /// <summary>
    /// Zero is refused because Stage and Frames use 0 to mean that the option was not given. "007"
    /// reads as 7; "-3", "+3" and "1.5" fail.
    /// </summary>
    private static int ParsePositive(string option, string text)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0)
        {
            return value;
        }
        throw new FormatException(option + " wants a whole number above 0, not \"" + text + "\".");
    }
}
