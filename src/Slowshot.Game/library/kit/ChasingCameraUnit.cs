using System;
using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// A follow camera at the root of a three-level rig: the root follows a target on chosen world axes, its first
/// child (the pivot) is raised and turned, and the pivot's first child (the camera) sits behind it along −z.
/// The framing comes from named presets, set at once or blended over time; the camera can glide onto a new
/// target and shake.
/// </summary>
public class ChasingCameraUnit : Component
{
    private const string Prefix = "ChasingCameraUnit: ";

    /// <summary>Seconds an animated call takes when it passes 0.</summary>
    public float animTime = 1f;

    /// <summary>Progress over normalised time for an animated call that passes none; without keys, linear.</summary>
    public AnimationCurve? animCurve;

    /// <summary>The preset table; names are looked up once, at creation.</summary>
    public ChasingCameraUnitValueInfo[] valueInfos = [new ChasingCameraUnitValueInfo { Name = "Start" }];

    private readonly Dictionary<string, ushort> valueInfoDictionary = new(StringComparer.Ordinal);
    private Transform? trans;
    private Transform? pivot;
    private Transform? camTrans;
    private Vector3 newPos;
    private Vector3 offsetFromTarget;
    private Vector3 shakeValue;
    private Routine? changeValueRoutine;
    private Routine? chaseTargetRoutine;
    private Routine? shakeRoutine;

    public float Height { get; set; } = 2f;

    public float Length { get; set; } = 10f;

    /// <summary>Degrees, in the engine's Euler order.</summary>
    public Vector3 Angles { get; set; } = new(15f, -40f, 0f);

    public Vector3 Offset { get; set; }

    public Transform? Target { get; set; }

    public ChaseAxis ChaseAxis { get; set; } = ChaseAxis.X | ChaseAxis.Y | ChaseAxis.Z;

    public void Init(Vector3 pos)
    {
        Root().Position = pos;
        offsetFromTarget = Vector3.Zero;
        ChangeValue(0);
    }

    public void ChangeValue(ushort index)
    {
        if (index < valueInfos.Length)
        {
            ChangeValue(valueInfos[index]);
            return;
        }
        OutOfRange(index);
    }

    public void ChangeValue(string? name)
    {
        if (TryFind(name, out var index))
        {
            ChangeValue(index);
            return;
        }
        NotFound(name);
    }

    /// <summary>Takes the preset's framing at once, ending an animated change in progress.</summary>
    public void ChangeValue(ChasingCameraUnitValueInfo? valueInfo)
    {
        this.SafeStopRoutine(ref changeValueRoutine);
        if (valueInfo is null)
        {
            return;
        }
        Height = valueInfo.Height;
        Length = valueInfo.Length;
        Angles = valueInfo.Angles;
        Offset = valueInfo.Offset;
    }

    /// <summary>The preset named so; null, after a log line, when there is none.</summary>
    public ChasingCameraUnitValueInfo? GetValueInfo(string? name)
    {
        if (TryFind(name, out var index))
        {
            return valueInfos[index];
        }
        EngineContext.Current.Log.Info("GetValueInfo: key was not found. (" + name + ")");
        return null;
    }

    public void ChangeValueWithAnim(ushort index, float animTime = 0f, AnimationCurve? animCurve = null)
    {
        if (index < valueInfos.Length)
        {
            ChangeValueWithAnim(valueInfos[index], animTime, animCurve);
            return;
        }
        OutOfRange(index);
    }

    public void ChangeValueWithAnim(string? name, float animTime = 0f, AnimationCurve? animCurve = null)
    {
        if (TryFind(name, out var index))
        {
            ChangeValueWithAnim(index, animTime, animCurve);
            return;
        }
        NotFound(name);
    }

    /// <summary>Blends to the preset over <paramref name="animTime"/> game seconds (the unit's own when 0), replacing a blend in progress.</summary>
    public void ChangeValueWithAnim(ChasingCameraUnitValueInfo? valueInfo, float animTime, AnimationCurve? animCurve = null)
    {
        if (valueInfo is not null)
        {
            this.SafeStartRoutine(ref changeValueRoutine, ChangeValueRoutine(valueInfo, animTime, animCurve));
        }
    }

    /// <summary>
    /// Follows <paramref name="target"/> from now on, gliding from where the root stands onto it over
    /// <paramref name="animTime"/> game seconds (the unit's own when 0). A target destroyed meanwhile ends the glide.
    /// </summary>
    public void ChaseTargetWithAnim(Transform? target, float animTime = 0f, AnimationCurve? animCurve = null) =>
        this.SafeStartRoutine(ref chaseTargetRoutine, ChaseTargetRoutine(target, animTime, animCurve));

    /// <summary>Shakes the camera within <paramref name="radius"/>, shrinking to nothing over <paramref name="maxTime"/> game or real seconds.</summary>
    public void StartShake(float maxTime, float radius, bool useRealtime = false) =>
        this.SafeStartRoutine(ref shakeRoutine, ShakeRoutine(maxTime, radius, useRealtime));

    /// <summary>Moves the root to <paramref name="position"/> on the followed axes; the others keep the root's own coordinate.</summary>
    public void ChangePosition(Vector3 position)
    {
        var root = Root();
        newPos = root.Position;
        if ((ChaseAxis & ChaseAxis.X) != 0)
        {
            newPos.X = position.X;
        }
        if ((ChaseAxis & ChaseAxis.Y) != 0)
        {
            newPos.Y = position.Y;
        }
        if ((ChaseAxis & ChaseAxis.Z) != 0)
        {
            newPos.Z = position.Z;
        }
        root.Position = newPos;
    }

    protected override void OnCreate()
    {
        trans = Host.Transform;
        pivot = trans.ChildCount > 0 ? trans.GetChild(0) : null;
        camTrans = pivot is not null && pivot.ChildCount > 0 ? pivot.GetChild(0) : null;
        valueInfoDictionary.Clear();
        for (var i = 0; i < valueInfos.Length && i <= ushort.MaxValue; i++)
        {
            var name = valueInfos[i]?.Name ?? string.Empty;
            if (!valueInfoDictionary.TryAdd(name, (ushort)i))
            {
                // Names must be unique; the first preset of a name is the one it finds.
                EngineContext.Current.Log.Warning(Prefix + "key was duplicated. (" + name + ")");
            }
        }
        Init(trans.Position);
    }

    protected override void OnLateUpdate()
    {
        if (pivot is not null)
        {
            pivot.LocalPosition = new Vector3(0f, Height, 0f);
            pivot.LocalRotation = Rotations.Euler(Angles);
        }
        if (camTrans is not null)
        {
            camTrans.LocalPosition = Offset + new Vector3(0f, 0f, -Length) + shakeValue;
        }
        if (Target.IsAlive())
        {
            ChangePosition(Target.Position + offsetFromTarget);
        }
    }

    private IEnumerator ChangeValueRoutine(ChasingCameraUnitValueInfo valueInfo, float time, AnimationCurve? curve)
    {
        var startHeight = Height;
        var startLength = Length;
        var startOffset = Offset;
        var startAngles = Angles;
        var duration = Duration(time);
        curve = Curve(curve);
        for (var elapsed = 0f; elapsed < duration; elapsed += EngineContext.Current.Clock.DeltaTime)
        {
            var a = Progress(curve, elapsed / duration);
            Height = startHeight + (valueInfo.Height - startHeight) * a;
            Length = startLength + (valueInfo.Length - startLength) * a;
            Angles = startAngles + (valueInfo.Angles - startAngles) * a;
            Offset = startOffset + (valueInfo.Offset - startOffset) * a;
            yield return null;
        }
        Height = valueInfo.Height;
        Length = valueInfo.Length;
        Angles = valueInfo.Angles;
        Offset = valueInfo.Offset;
    }

    private IEnumerator ChaseTargetRoutine(Transform? target, float time, AnimationCurve? curve)
    {
        Target = target;
        var start = Root().Position;
        var duration = Duration(time);
        curve = Curve(curve);
        for (var elapsed = 0f; elapsed < duration; elapsed += EngineContext.Current.Clock.DeltaTime)
        {
            if (!target.IsAlive())
            {
                break;
            }
            var at = target.Position;
            offsetFromTarget = start + (at - start) * Progress(curve, elapsed / duration) - at;
            yield return null;
        }
        offsetFromTarget = Vector3.Zero;
    }

    private IEnumerator ShakeRoutine(float maxTime, float radius, bool useRealtime)
    {
        var clock = EngineContext.Current.Clock;
        for (var elapsed = 0f; elapsed < maxTime; elapsed += useRealtime ? clock.UnscaledDeltaTime : clock.DeltaTime)
        {
            shakeValue = InsideUnitSphere() * (radius * (1f - Math.Clamp(elapsed / maxTime, 0f, 1f)));
            yield return null;
        }
        shakeValue = Vector3.Zero;
    }

    private float Duration(float time) => time == 0f ? animTime : time;

    private AnimationCurve? Curve(AnimationCurve? curve) => curve ?? animCurve;

    /// <summary>Along the curve, clamped to [0, 1]; with no curve, or one without keys, a straight line.</summary>
    private static float Progress(AnimationCurve? curve, float u) =>
        Math.Clamp(curve is { Length: > 0 } ? curve.Evaluate(u) : u, 0f, 1f);

    private static Vector3 InsideUnitSphere()
    {
        var random = EngineContext.Current.Random;
        while (true)
        {
            var point = new Vector3(random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f);
            if (point.LengthSquared() <= 1f)
            {
                return point;
            }
        }
    }

    private bool TryFind(string? name, out ushort index)
    {
        index = 0;
        return name is not null && valueInfoDictionary.TryGetValue(name, out index);
    }

    private static void OutOfRange(ushort index) =>
        EngineContext.Current.Log.Info(Prefix + "index was out of range. (" + index + ")");

    private static void NotFound(string? name) =>
        EngineContext.Current.Log.Info(Prefix + "key was not found. (" + name + ")");

    private Transform Root() => trans ?? Host.Transform;
}
