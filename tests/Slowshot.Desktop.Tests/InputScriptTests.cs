/*
 * Checks the parser that turns a script's text into a flat list of steps, and the line numbers it
 * reports for bad input. One command may become several steps, so the tests compare the whole
 * sequence of kinds.
 */
using System;
using System.Linq;
using Slowshot.Desktop;

namespace Slowshot.Desktop.Tests;

public sealed class InputScriptTests
{
    [Fact]
    public void Commands_become_steps_and_input_commands_let_a_frame_run()
    {
        var steps = InputScript.Parse("# comment\n\nwait 3\ndown 0.5 0.25\nup 0.5 0.25\ntap ButtonNextStage\nkey escape\nexpect-log Failed\nscreenshot a.png\nquit\n", "t.txt");
        Assert.Equal(
            new[]
            {
                ScriptStepKind.Frames, ScriptStepKind.Down, ScriptStepKind.Frames, ScriptStepKind.Up, ScriptStepKind.Frames,
                ScriptStepKind.TapDown, ScriptStepKind.Frames, ScriptStepKind.TapUp, ScriptStepKind.Frames,
                ScriptStepKind.EscapeDown, ScriptStepKind.Frames, ScriptStepKind.EscapeUp, ScriptStepKind.Frames,
                ScriptStepKind.ExpectLog, ScriptStepKind.Screenshot, ScriptStepKind.Quit,
            },
            steps.Select(s => s.Kind));
        Assert.Equal(3, steps[0].Frames);
        Assert.Equal(3, steps[0].Line);
        Assert.Equal((0.5f, 0.25f), (steps[1].X, steps[1].Y));
        Assert.Equal("ButtonNextStage", steps[5].Text);
    }

    /// <summary>
    /// Values are checked as well as names: a wait of 0 and a coordinate of 1.5 are refused.
    /// </summary>
    [Theory]
    [InlineData("wait 0", 1)]
    [InlineData("wait\n", 1)]
    [InlineData("wait 2\ndown 1.5 0", 2)]
    [InlineData("wait 2\n\nmove 0.5", 3)]
    [InlineData("key space", 1)]
    [InlineData("tap", 1)]
    [InlineData("jump 3", 1)]
    [InlineData("quit now", 1)]
    public void A_bad_line_is_named_in_the_error(string text, int line)
    {
        var problem = Assert.Throws<FormatException>(() => InputScript.Parse(text, "bad.txt"));
        Assert.StartsWith("bad.txt:" + line + ":", problem.Message, StringComparison.Ordinal);
    }
}
