namespace Slowshot.Desktop;

/// <summary>One step of a script; X and Y are fractions of the game area, origin top-left.</summary>
internal readonly record struct ScriptStep(ScriptStepKind Kind, int Line, int Frames = 0, float X = 0f, float Y = 0f, string Text = "");
