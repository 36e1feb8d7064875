namespace Slowshot.Game.Ui;

/// <summary>The screen edge a view slides in from and out to.</summary>
public enum SlideDirection
{
    NOTHING = 0,
    RIGHT = 1,
    LEFT = 2,
    END = 3,
}
