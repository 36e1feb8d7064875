namespace Slowshot.Game.Core;

/// <summary>The global input switch: while off, the input pump and the buttons ignore the player.</summary>
public static class InputGate
{
    public static bool Enabled { get => SessionState<Switch>.Value.enabled; set => SessionState<Switch>.Value.enabled = value; }

    private sealed class Switch
    {
        public bool enabled = true;
    }
}
