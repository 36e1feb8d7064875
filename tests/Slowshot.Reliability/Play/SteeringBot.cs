using System;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Screens;

namespace Slowshot.Reliability.Play;

/// <summary>
/// Plays one shot as a player would: a tap in the middle of the screen, then, once the bullet
/// flies, a held finger dragged so that the bullet heads for the route's points in turn and then
/// for the next live enemy ahead. A drag turns the bullet, and the turn fades, so the finger keeps
/// moving while a turn is wanted; near the edge of the screen it lifts and presses again on the
/// other side, as a thumb would.
/// </summary>
public sealed class SteeringBot
{
    private const float DegreesPerPixel = 0.1f;
    private const float MaxMovePerFrame = 24f;
    private const float MaxHeading = 60f;
    private const float Margin = 40f;
    private const float ChestHeight = 1.2f;
    private const float TurnFade = 10f;

    private readonly PlayDriver host;
    private readonly IReadOnlyList<Vector3> route;
    private readonly Vector2 screen;
    private Vector2 finger;
    private bool held;

    public SteeringBot(HeadlessHost host, IReadOnlyList<Vector3> route)
        : this(new HeadlessDriver(host), route)
    {
    }

    public SteeringBot(PlayDriver host, IReadOnlyList<Vector3> route)
    {
        this.host = host;
        this.route = route;
        screen = host.ScreenSize;
        finger = screen * 0.5f;
    }

    /// <summary>Waits <paramref name="waitFrames"/>, fires, steers until the shot is over, then waits for the result view; true for a clear.</summary>
    public bool Play(int waitFrames)
    {
        host.RunFrames(waitFrames);
        host.Tap(screen * 0.5f);
        var bullet = BulletController.Get()!;
        if (!host.RunUntil(() => bullet.Host.ActiveSelf, 120))
        {
            return false;
        }
        for (var frame = 0; frame < 3000 && Flying(bullet); frame++)
        {
            Steer(bullet);
            host.RunFrame();
        }
        host.SetButton(false);
        host.RunUntil(() => ViewClear.Is(false) || ViewFailed.Is(false), 400);
        return ViewClear.Is(false);
    }

    private static bool Flying(BulletController bullet) =>
        bullet.IsAlive() && bullet.rigidbody!.IsKinematic && !StageBehaviour.Get()!.IsClear();

    private static float Degrees(float radians) => radians * 180f / MathF.PI;

    private void Steer(BulletController bullet)
    {
        if (!held)
        {
            Press();
            return;
        }
        var position = bullet.GetPosition();
        var aim = NextPoint(position);
        if (aim is null)
        {
            return;
        }
        var to = aim.Value - position;
        var forward = bullet.Host.Transform.Forward;
        var yaw = Degrees(MathF.Atan2(forward.X, forward.Z));
        var pitch = Degrees(MathF.Atan2(forward.Y, forward.Z));
        var wantedYaw = Math.Clamp(Degrees(MathF.Atan2(to.X, MathF.Max(to.Z, 0.1f))), -MaxHeading, MaxHeading);
        var wantedPitch = Math.Clamp(Degrees(MathF.Atan2(to.Y, MathF.Max(to.Z, 0.1f))), -MaxHeading, MaxHeading);
        // The turn fades a little every frame, so holding a heading takes a steady push as well.
        var fade = MathF.Min(EngineContext.Current.Clock.DeltaTime * TurnFade, 1f);
        var scale = DegreesPerPixel * ScreenUtil.TouchScale;
        var move = new Vector2(wantedYaw - yaw + yaw * fade, wantedPitch - pitch + pitch * fade) / scale;
        var length = move.Length();
        if (length > MaxMovePerFrame)
        {
            move *= MaxMovePerFrame / length;
        }
        var next = finger + move;
        if (next.X < Margin || next.X > screen.X - Margin || next.Y < Margin || next.Y > screen.Y - Margin)
        {
            // Out of room: lift the finger, and press again on the side the drag comes from.
            host.SetButton(false);
            held = false;
            finger = new Vector2(Restart(next.X, move.X, screen.X), Restart(next.Y, move.Y, screen.Y));
            return;
        }
        finger = next;
        host.MovePointer(finger);
    }

    private static float Restart(float at, float move, float size)
    {
        if (at >= Margin && at <= size - Margin)
        {
            return size * 0.5f;
        }
        return move > 0f ? size * 0.2f : size * 0.8f;
    }

    private void Press()
    {
        host.MovePointer(finger);
        host.SetButton(true);
        held = true;
    }

    /// <summary>The first route point still ahead, else the chest of the next live enemy ahead.</summary>
    private Vector3? NextPoint(Vector3 position)
    {
        for (var i = 0; i < route.Count; i++)
        {
            if (route[i].Z > position.Z + 0.5f)
            {
                return route[i];
            }
        }
        var target = StageBehaviour.Get()!.GetTarget();
        return target is null ? null : target.GetPosition() + new Vector3(0f, ChestHeight, 0f);
    }
}
