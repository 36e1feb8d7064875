/*
 * Plays one long soak on the shared host and compares the object and texture counts taken at its
 * start and end.
 */
using Slowshot.Reliability.Soak;

namespace Slowshot.Game.Tests.Play;

[Collection(SoakCollection.Name)]
public sealed class SoakTests : GameTest
{
    [Fact]
    public void Stage_after_stage_with_failures_and_restarts_leaves_no_objects_or_textures_behind()
    {
        var result = SoakRun.Play(Host, 60);

        Assert.True(result.Laps >= 2, result.Row());
        // Unless the run both failed and cleared stages, the equal counts below would not cover
        // both endings.
        Assert.True(result.Failures > 0 && result.Clears > 0, result.Row());
        Assert.True(result.End.SceneObjects == result.Start.SceneObjects, result.Row());
        Assert.True(result.End.Textures == result.Start.Textures, result.Row());
    }
}
