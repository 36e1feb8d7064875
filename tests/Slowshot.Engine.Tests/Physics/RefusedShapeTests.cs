using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Engine.Tests.Physics;

public sealed class RefusedShapeTests : EngineTest
{
    // Found by the stage fuzzer: the collider stayed listed without a body, and the next fixed step threw out of the frame loop.
    [Fact]
    public void A_shape_the_physics_refuses_is_logged_and_the_frames_go_on()
    {
        var huge = Spawn("Huge");
        huge.SetActive(false);
        huge.AddComponent<BoxCollider>().Size = new Vector3(1e26f, 1f, 1f);
        huge.SetActive(true);
        var small = Spawn("Small");
        small.AddComponent<BoxCollider>();

        Host.RunFrames(5);
        huge.Transform.Position = new Vector3(0f, 2f, 0f);
        Host.RunFrames(5);

        Assert.Equal(1, Host.LogLines.Count(LogLevel.Error));
        Assert.Equal(5 + 5, Host.PresentedFrames);
    }
}
