namespace Slowshot.Game.Ui;

/// <summary>Drawing layers of the canvases: a canvas camera's depth, so higher layers draw later.</summary>
public enum DrawLayer
{
    NOTHING = 0,
    BACKGROUND = -10,
    CONTENT_UI = 5,
    UI = 10,
    FORWARD = 15,
    FORE = 20,
    END = 21,
}
