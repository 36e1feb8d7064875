/*
 * Runs the small stage props in a headless host and checks what they do to their objects: flicker,
 * rotation, spin after a collision, breaking blocks, self-listing blocks and the trigger log. Each
 * test spawns its own objects, moves time on with Host.RunFrames or RunFrame where time matters,
 * and reads the result off a transform, a component or a static list. Frames run at 60 a second,
 * so the expected numbers follow from the frame count and the time scale.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Play;

namespace Slowshot.Game.Tests.Play;

public sealed class PropTests : GameTest
{
    /// <summary>
    /// 151 frames are about 2.5 seconds, in the shown half of the second cycle; 211 are about 3.5,
    /// in the hidden half; 271 are about 4.5, shown again. Sampling mid-second keeps a frame of
    /// offset from changing the answer.
    /// </summary>
    [Theory]
    [InlineData(151, true)]
    [InlineData(211, false)]
    [InlineData(271, true)]
    public void A_flicker_shows_its_graphic_in_the_first_second_of_every_two(int frames, bool shown)
    {
        var sign = Spawn("sign");
        var face = new SceneObject("face", rectTransform: true);
        face.Transform.SetParent(sign.Transform, false);
        var image = face.AddComponent<Image>();
        // The image sits on a child, so the flicker has to reach below its own object.
        sign.AddComponent<Flicker>();

        Host.RunFrames(frames);

        Assert.Equal(shown, image.Enabled);
    }

    /// <summary>
    /// Sixty frames are one real second, so 90 degrees a second gives 90 on real time. At a time
    /// scale of 0.1 the same frames hold 0.1 seconds of scaled time, which gives 9.
    /// </summary>
    [Theory]
    [InlineData(true, 90f)]
    [InlineData(false, 9f)]
    public void A_rotation_in_slow_motion_turns_at_full_speed_only_on_real_time(bool unscaled, float degrees)
    {
        var fan = Spawn("fan").AddComponent<Rotation>();
        fan.vRotation = new Vector3(0f, 90f, 0f);
        fan.isUnscaleTime = unscaled;
        Context.Clock.TimeScale = 0.1f;

        Host.RunFrames(60);

        Assert.Equal(degrees, fan.Host.Transform.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void A_rotation_turns_about_the_object_own_axes()
    {
        var fan = Spawn("fan");
        fan.Transform.LocalRotation = Rotations.Euler(90f, 0f, 0f);
        fan.AddComponent<Rotation>().vRotation = new Vector3(0f, 0f, 60f);

        Host.RunFrames(60);

        // The order of the product matters: start times turn applies the turn in the object's own
        // frame, while the reverse would turn it about the parent's axes.
        var expected = Rotations.Euler(90f, 0f, 0f) * Rotations.Euler(0f, 0f, 60f);
        Assert.True(Rotations.Angle(expected, fan.Transform.LocalRotation) < 0.5f);
    }

    [Fact]
    public void A_spin_collision_slows_down_and_is_gone_after_one_second_of_physics_time()
    {
        var crate = Spawn("crate");
        var spin = crate.AddComponent<SpinCollision>();
        spin.spin = new Vector3(0f, 100f, 0f);

        // Six frames are 0.1 seconds, about five physics steps of 0.02. The next 48 bring the
        // total to 0.9 seconds, about 45 steps, so the spin must still be alive.
        Host.RunFrames(6);
        var early = crate.Transform.LocalEulerAngles.Y;
        Host.RunFrames(48);
        Assert.True(spin.IsAlive());
        var late = crate.Transform.LocalEulerAngles.Y;
        // Fifty steps of 0.02 leave a rounding crumb of power in single precision: one more step ends it.
        Host.RunFrames(8);

        Assert.False(spin.IsAlive());
        Assert.Null(crate.GetComponent<SpinCollision>());
        var settled = crate.Transform.LocalEulerAngles.Y;
        // The last stretch has eight frames against six in the first, yet must turn the crate
        // less, which shows the spin fading.
        Assert.True(settled - late < early, "the last steps turn less than the first ones");
        Host.RunFrames(10);
        Assert.Equal(settled, crate.Transform.LocalEulerAngles.Y);
    }

    [Fact]
    public void Destruction_spawns_the_break_effect_half_a_unit_above_the_block_and_removes_it()
    {
        // The effect is made from a template, so its path must be registered before the block
        // breaks.
        Context.Templates.Register(EffectPaths.BlockBroken, () => new SceneObject("Broken"));
        var crate = Spawn("crate");
        crate.Transform.Position = new Vector3(1f, 2f, 3f);
        var block = crate.AddComponent<BlockBehaviour>();

        block.Destruction();
        Host.RunFrame();

        Assert.False(crate.IsAlive());
        // A copy made from a template has "(Clone)" after its name.
        var effect = Context.Scenes.ActiveScene.GetRootObjects().Find(root => root.Name == "Broken(Clone)");
        Assert.NotNull(effect);
        Assert.Equal(new Vector3(1f, 2.5f, 3f), effect!.Transform.Position);
    }

    [Fact]
    public void A_block_takes_the_first_renderer_below_it_and_reports_its_colour()
    {
        var crate = Spawn("crate");
        var face = new SceneObject("face");
        face.Transform.SetParent(crate.Transform, false);
        var renderer = face.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(ShaderKind.Lit) { Color = new Color(0.8f, 0.4f, 0.1f) };
        // The block is added after its renderer is in place, because m_renderer is read straight
        // away with no frame run between.
        var block = crate.AddComponent<BlockBehaviour>();

        Assert.Same(renderer, block.m_renderer);
        Assert.Equal(new Color(0.8f, 0.4f, 0.1f), block.Color());
        // A block with no renderer below it reports the default colour instead of failing.
        Assert.Equal(default, Spawn("bare").AddComponent<BlockBehaviour>().Color());
    }

    [Fact]
    public void Score_blocks_and_obstacles_list_themselves_while_they_live()
    {
        var score = Spawn("score").AddComponent<ScoreBlockBehaviour>();
        var obstacle = Spawn("bar").AddComponent<ObstacleBehaviour>();

        // No frame has run yet, so both must have listed themselves as they were added.
        Assert.Contains(score, ScoreBlockBehaviour.ScoreBlocks);
        Assert.Contains(obstacle, ObstacleBehaviour.GetList());

        Util.SafeDestroy(score.Host);
        Util.SafeDestroy(obstacle.Host);
        Host.RunFrame();

        // Empty is stricter than lacking these two: it also needs the static lists to hold nothing
        // from earlier tests.
        Assert.Empty(ScoreBlockBehaviour.ScoreBlocks);
        Assert.Empty(ObstacleBehaviour.GetList());
    }

    [Fact]
    public void A_trigger_writes_what_reached_it_and_refuses_none()
    {
        var gate = Spawn("gate").AddComponent<TriggerBehaviour>();
        var car = Spawn("car");

        Assert.False(gate.OnTrigger(null));
        Assert.True(gate.OnTrigger(car.Transform));

        // The log line is the object's name followed by the type of what was passed in, here its
        // transform.
        Assert.True(Host.LogLines.Contains("car (Slowshot.Engine.Objects.Transform)"));
    }
}
