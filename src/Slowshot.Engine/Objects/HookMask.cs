/*
 * Finds by reflection which hooks a component type overrides and caches the answer per type as a
 * bit mask. LifecycleRunner uses the mask in Enable to choose the lists a component joins, and in
 * SendTrigger to filter receivers. Hooks without a bit, such as Create or Start, are called
 * whether overridden or not.
 */
using System;
using System.Collections.Generic;
using System.Reflection;
using Slowshot.Engine.Physics;

namespace Slowshot.Engine.Objects;

/// <summary>Which per-frame and trigger hooks a component type overrides, so idle components cost nothing per frame.</summary>
[Flags]
internal enum HookMask
{
    None = 0,
    /// <summary>
    /// Each value is its own bit: overriding OnUpdate and OnTriggerExit gives 2 | 32 = 34.
    /// </summary>
    Fixed = 1,
    Update = 2,
    Late = 4,
    PostRender = 8,
    TriggerEnter = 16,
    TriggerExit = 32,
}

internal static class HookMasks
{
    private static readonly Dictionary<Type, HookMask> Cache = new();
    /// <summary>
    /// The cache is shared by the whole process and Dictionary does not support concurrent writes,
    /// so lookup and insert happen under one lock.
    /// </summary>
    private static readonly object Gate = new();

    public static HookMask Of(Type type)
    {
        lock (Gate)
        {
            if (Cache.TryGetValue(type, out var mask))
            {
                return mask;
            }
            mask = HookMask.None;
            if (Overrides(type, nameof(Component.OnFixedUpdate)))
            {
                mask |= HookMask.Fixed;
            }
            if (Overrides(type, nameof(Component.OnUpdate)))
            {
                mask |= HookMask.Update;
            }
            if (Overrides(type, nameof(Component.OnLateUpdate)))
            {
                mask |= HookMask.Late;
            }
            if (Overrides(type, nameof(Component.OnPostRender)))
            {
                mask |= HookMask.PostRender;
            }
            if (Overrides(type, nameof(Component.OnTriggerEnter), typeof(Collider)))
            {
                mask |= HookMask.TriggerEnter;
            }
            if (Overrides(type, nameof(Component.OnTriggerExit), typeof(Collider)))
            {
                mask |= HookMask.TriggerExit;
            }
            Cache[type] = mask;
            return mask;
        }
    }

    private static bool Overrides(Type type, string name, params Type[] parameters)
    {
        // The lookup finds the most derived match, so an override inherited from an intermediate
        // base class counts too.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
