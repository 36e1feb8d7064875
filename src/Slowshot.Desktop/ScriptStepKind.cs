namespace Slowshot.Desktop;

internal enum ScriptStepKind
{
    /// <summary>Let one or more frames run.</summary>
    Frames,
    Down,
    Move,
    Up,
    EscapeDown,
    EscapeUp,
    TapDown,
    TapUp,
    Screenshot,
    ExpectLog,
    Quit,
}
