namespace Slowshot.Game.Ui;

/// <summary>What a motion destroys when it ends.</summary>
public enum MotionEndAction
{
    NOTHING = 0,
    COMPONENT_DESTROY = 1,
    DESTROY = 2,
    END = 3,
}
