namespace Slowshot.Game.Core;

/// <summary>The global input switch: while off, the input pump and the buttons ignore the player.</summary>
public static class InputGate
{
    public static bool Enabled { get; set; } = true;
}
