/*
 * Resolves the child paths named by the clips' drivers once, at construction, and records the pose
 * each found transform has at that moment as its rest. Apply then copies the rest poses to a
 * scratch buffer, lets the chosen clip's drivers add their offsets there, and writes the result to
 * the transforms. ApplyRest writes the recorded poses directly. The target, rest and work arrays
 * share one index per driven transform.
 */
using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Animation;

/// <summary>
/// The transforms that a set of clips drives under one object, with their rest poses. Each apply
/// starts every driven transform from rest, so whatever the previous clip moved goes back.
/// </summary>
internal sealed class PoseRig
{
    private readonly Transform[] targets;
    private readonly Pose[] rest;
    private readonly Pose[] work;
    /// <summary>
    /// Indexed by clip, then by driver, giving a position in targets, or -1 when the path was not
    /// found.
    /// </summary>
    private readonly int[][] driverTargets;
    /// <summary>
    /// The caller's list, not a copy, while driverTargets is sized from it once; a clip added later
    /// has no entry there, so the owner has to build a new rig.
    /// </summary>
    private readonly IReadOnlyList<AnimationClip> clips;

    public PoseRig(Transform root, IReadOnlyList<AnimationClip> clips, EngineLog log)
    {
        this.clips = clips;
        var found = new List<Transform>();
        var paths = new Dictionary<string, int>(StringComparer.Ordinal);
        driverTargets = new int[clips.Count][];
        for (var c = 0; c < clips.Count; c++)
        {
            var drivers = clips[c].Drivers;
            var indices = new int[drivers.Count];
            for (var d = 0; d < drivers.Count; d++)
            {
                var path = drivers[d].TargetPath;
                if (!paths.TryGetValue(path, out var index))
                {
                    var target = Find(root, path);
                    if (target is null)
                    {
                        log.Warning(root.Host.Name + ": clip \"" + clips[c].Name + "\" drives \"" + path + "\", which is not under it.");
                        index = -1;
                    }
                    else
                    {
                        index = found.Count;
                        found.Add(target);
                    }
                    // Misses are stored too, so a bad path shared by several drivers is searched
                    // for and logged once per rig.
                    paths.Add(path, index);
                }
                indices[d] = index;
            }
            driverTargets[c] = indices;
        }
        targets = found.ToArray();
        rest = new Pose[targets.Length];
        work = new Pose[targets.Length];
        for (var i = 0; i < targets.Length; i++)
        {
            var target = targets[i];
            rest[i] = new Pose { Position = target.LocalPosition, Rotation = target.LocalRotation, Scale = target.LocalScale };
        }
    }

    public void Apply(int clip, float phase)
    {
        // Drivers add to the pose they are given, so without this reset offsets would pile up from
        // step to step. Drivers sharing a target still stack within one call, in list order.
        Array.Copy(rest, work, rest.Length);
        var drivers = clips[clip].Drivers;
        var indices = driverTargets[clip];
        for (var d = 0; d < indices.Length; d++)
        {
            if (indices[d] >= 0)
            {
                drivers[d].Apply(ref work[indices[d]], phase);
            }
        }
        Write(work);
    }

    public void ApplyRest() => Write(rest);

    private void Write(Pose[] poses)
    {
        for (var i = 0; i < targets.Length; i++)
        {
            var target = targets[i];
            // A child may be destroyed while the rig still holds it; the others are still posed.
            if (target.IsAlive())
            {
                target.LocalPosition = poses[i].Position;
                target.LocalRotation = poses[i].Rotation;
                target.LocalScale = poses[i].Scale;
            }
        }
    }

    /// <summary>Follows child names separated by '/' down from <paramref name="root"/>; null when a name is missing.</summary>
    private static Transform? Find(Transform root, string path)
    {
        // An empty path skips the loop and yields the root itself. "Arm/Hand" takes "Arm" first,
        // leaves "Hand", then searches Arm's children.
        var current = root;
        var remaining = path.AsSpan();
        while (remaining.Length > 0)
        {
            var slash = remaining.IndexOf('/');
            var name = slash < 0 ? remaining : remaining[..slash];
            remaining = slash < 0 ? ReadOnlySpan<char>.Empty : remaining[(slash + 1)..];
            Transform? next = null;
            // Among siblings of the same name the first one wins.
            for (var i = 0; i < current.ChildCount && next is null; i++)
            {
                var child = current.GetChild(i);
                if (name.SequenceEqual(child.Host.Name))
                {
                    next = child;
                }
            }
            if (next is null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }
}
