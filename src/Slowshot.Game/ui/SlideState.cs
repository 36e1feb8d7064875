namespace Slowshot.Game.Ui;

/// <summary>Where a slide or a fade stands: idle, coming in or going out.</summary>
public enum SlideState
{
    NOTHING = 0,
    IN = 1,
    OUT = 2,
    END = 3,
}
