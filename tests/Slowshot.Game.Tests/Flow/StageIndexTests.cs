/*
 * Checks how GameBehaviour turns the static stage and challenge indices into wrapped indices,
 * display numbers and scene indices. The wrap depends on the length of the build list, so each
 * index test sets that list before it asks. No application is started.
 */
using Slowshot.Game.Flow;

namespace Slowshot.Game.Tests.Flow;

public sealed class StageIndexTests : GameTest
{
    /// <summary>
    /// Numbers are the index plus 1. Seven scenes wrap by 4, so index 4 becomes 0 and 5 becomes 1.
    /// With three scenes index 2 stays as it is, and -1 stays -1 but gives scene index 0.
    /// </summary>
    [Theory]
    [InlineData(7, 4, 4, 0, 5, 1)]
    [InlineData(7, 5, 5, 1, 6, 2)]
    [InlineData(3, 2, 2, 2, 3, 3)]
    [InlineData(2, 5, 5, 0, 6, 1)]
    [InlineData(7, -1, -1, -1, 0, 0)]
    public void Stage_indices_wrap_around_the_stage_scenes(
        int sceneCount, int stageIndex, int plain, int looped, int number, int loopedNumber)
    {
        BuildList(sceneCount);
        GameBehaviour.stageIndex = stageIndex;

        Assert.Equal(plain, GameBehaviour.GetStageIndex(false));
        Assert.Equal(looped, GameBehaviour.GetStageIndex(true));
        Assert.Equal(number, GameBehaviour.GetStageNumber(false));
        Assert.Equal(loopedNumber, GameBehaviour.GetCombineLevelNumber(true));
        Assert.Equal(System.Math.Max(looped, 0), GameBehaviour.GetStageSceneIndex(true));
    }

    [Fact]
    public void Challenge_indices_wrap_by_the_stage_count_and_the_challenge_scene_is_fixed()
    {
        BuildList(7);
        GameBehaviour.challengeIndex = 6;

        Assert.Equal(4, GameBehaviour.GetEndLevelIndex());
        Assert.Equal(5, GameBehaviour.GetEndStageNumber());
        // Challenge 6 wraps by the same 4 to 2. The looped scene index is nevertheless 0, while
        // the plain one is the unwrapped 6.
        Assert.Equal(2, GameBehaviour.GetChallengeIndex(true));
        Assert.Equal(7, GameBehaviour.GetChallengeNumber(false));
        Assert.Equal(0, GameBehaviour.GetChallengeSceneIndex(true));
        Assert.Equal(6, GameBehaviour.GetChallengeSceneIndex(false));
        Assert.Equal(1, GameBehaviour.GetEndChallengeIndex());
    }

    [Fact]
    public void SetMode_sets_both_modes()
    {
        GameBehaviour.SetMode(GameMode.CHALLENGE);

        Assert.Equal(GameMode.CHALLENGE, GameBehaviour.nMode);
        // IsPreChallenge reads the second mode, which has to follow nMode.
        Assert.True(CGame.IsPreChallenge());
    }
}
