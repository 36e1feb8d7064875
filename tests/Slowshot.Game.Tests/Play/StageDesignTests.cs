/*
 * Plays the shipped stages from load to result to check their difficulty, and checks the opening
 * view for a visible enemy. Both play tests repeat a stage for each wait in Moments, once with a
 * single tap and once with a bot following the stage's planned route. Each round builds a new
 * stage root, then destroys it and runs two frames, so that the next round does not start among
 * the old objects.
 */
using System.Numerics;
using Slowshot.Engine.Physics;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Screens;
using Slowshot.Reliability.Play;
using Layers = Slowshot.Game.Core.Layers;

namespace Slowshot.Game.Tests.Play;

/// <summary>What the shipped stages ask of a player: each past the first wants steering, none is won by the moment of the release, and every goal is in sight from the start.</summary>
public sealed class StageDesignTests : StageLoadTest
{
    /// <summary>
    /// Added to an enemy's position to get the point that must be on screen and unobstructed.
    /// </summary>
    private const float ChestHeight = 1.2f;

    /// <summary>Release moments, in frames after the stage starts, spread over more than a fan's turn.</summary>
    private static readonly int[] Moments = [0, 7, 13, 20, 28, 37, 45, 60, 75, 90];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_shot_left_unsteered_clears_only_the_first_stage_whenever_it_is_released(int number)
    {
        foreach (var wait in Moments)
        {
            var root = Load(number);
            // A result view left from the round before would satisfy the wait below at once and be
            // taken for this shot's result.
            Assert.False(ViewClear.Is(true) || ViewFailed.Is(false), "a result view is still open");
            Host.RunFrames(wait);
            // This tap releases the shot, and no pointer input follows it, so the bullet flies
            // unsteered.
            Host.Tap(new Vector2(512f, 1024f));

            Assert.True(Host.RunUntil(() => ViewClear.Is(true) || ViewFailed.Is(false), 1500), "stage " + number + ": the shot never ended");
            // The comparison groups from the left: whether this is stage 1 must equal whether the
            // clear view is open. Stage 1 must clear, and stage 4, for example, must not.
            Assert.True(number == 1 == ViewClear.Is(true), "stage " + number + ": an unsteered shot released after " + wait + " frames " + (number == 1 ? "failed" : "cleared"));
            Util.SafeDestroy(root);
            Host.RunFrames(2);
        }
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_steering_bot_clears_the_stage_whenever_it_releases(int number)
    {
        // Stage numbers start at 1 and the plans at 0, so stage 1 uses Shipped[0].
        var plan = StagePlans.Shipped[number - 1];
        foreach (var wait in Moments)
        {
            var root = Load(number);
            Assert.True(new SteeringBot(Host, plan.Route).Play(wait), "stage " + number + " was not cleared with a release after " + wait + " frames");
            Util.SafeDestroy(root);
            Host.RunFrames(2);
        }
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void An_enemy_is_in_sight_from_the_start(int number)
    {
        var root = Load(number);
        var camera = CameraUtil.MainCamera!.Camera()!;
        var eye = camera.Host.Transform.Position;
        var enemies = root.GetComponentsInChildren<EnemyBehaviour>();
        var seen = 0;
        foreach (var enemy in enemies)
        {
            var chest = enemy.Host.Transform.Position + new Vector3(0f, ChestHeight, 0f);
            var onScreen = camera.WorldToScreenPoint(chest);
            // A point behind the camera can still project inside the screen bounds, so a positive
            // Z is required as well.
            var inView = onScreen.Z > 0f && onScreen.X >= 0f && onScreen.X <= Host.BackbufferSize.Width && onScreen.Y >= 0f && onScreen.Y <= Host.BackbufferSize.Height;
            var to = chest - eye;
            // The ray stops half a unit short of the chest, so a collider right at the enemy does
            // not count as cover; for a chest 30 units away it covers 29.5. Obstacles count on the
            // Default and Field layers.
            var blocked = Physics.Raycast(eye, Vector3.Normalize(to), to.Length() - 0.5f, Util.LayerToMask(Layers.Default) | Util.LayerToMask(GameLayers.Field), out _);
            if (inView && !blocked)
            {
                seen++;
            }
        }

        Assert.True(seen > 0, "stage " + number + ": none of its " + enemies.Count + " enemies is in sight from the start");
    }
}
