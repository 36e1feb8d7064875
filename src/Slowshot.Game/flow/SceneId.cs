namespace Slowshot.Game.Flow;

/// <summary>Scene build indices; every index from <see cref="Stage"/> on is a stage scene.</summary>
public enum SceneId
{
    Startup = 0,
    MainUI = 1,
    Main = 2,
    Stage = 3,
    Challenge = 4,
    ChallengeEnd = 5,
    End = 6,
}
