namespace Slowshot.Game.Ui;

/// <summary>The moment of its start-up at which an <see cref="EnableBehaviour"/> switches its object.</summary>
public enum RunTiming
{
    NOTHING = 0,
    AWAKE = 1,
    ENABLE = 2,
    START = 3,
    UPDATE = 4,
    END = 5,
}
