using System.Numerics;
using Slowshot.Engine.Input;

namespace Slowshot.Desktop;

/// <summary>Pointer, primary button and Escape as a script holds them, in engine pixels.</summary>
internal sealed class ScriptedInput
{
    public bool Active { get; set; }

    public Vector2 Pointer { get; set; }

    public bool ButtonHeld { get; set; }

    public bool EscapeHeld { get; set; }

    public void Apply(InputSnapshot input)
    {
        input.SetPointer(Pointer);
        input.SetMouseButton(0, ButtonHeld);
        input.SetKey(Key.Escape, EscapeHeld);
    }
}
