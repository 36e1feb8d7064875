/*
 * Takes a snapshot of memory and live object counts, so that two taken at the same point of play
 * can be subtracted to show growth. Scene objects are counted by walking each open scene from its
 * roots down through the transforms.
 */
using System;
using System.Diagnostics;
using System.Globalization;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Reliability.Soak;

/// <summary>What a long run must not pile up: managed memory, the process's working set, objects in open scenes and textures.</summary>
public readonly record struct SoakFigures(long ManagedBytes, long WorkingSetBytes, int SceneObjects, int Textures)
{
    public static SoakFigures Take(EngineContext context)
    {
        // The full collection comes first, so garbage awaiting collection is not mistaken for
        // growth and the working set is read after it.
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new SoakFigures(managed, process.WorkingSet64, CountObjects(context), Texture.LiveCount);
    }

    public string Describe() => string.Create(
        CultureInfo.InvariantCulture,
        $"managed {ManagedBytes / 1048576.0:0.0} MB, working set {WorkingSetBytes / 1048576.0:0} MB, {SceneObjects} scene objects, {Textures} textures");

    private static int CountObjects(EngineContext context)
    {
        var count = 0;
        var scenes = context.Scenes;
        for (var i = 0; i < scenes.Count; i++)
        {
            foreach (var root in scenes.GetSceneAt(i).GetRootObjects())
            {
                count += CountTree(root);
            }
        }
        return count;
    }

    /// <summary>
    /// Counts the node itself plus all its descendants: a root with two childless children gives 1
    /// + 1 + 1 = 3. Recursion goes as deep as the hierarchy.
    /// </summary>
    private static int CountTree(SceneObject node)
    {
        var count = 1;
        var transform = node.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            count += CountTree(transform.GetChild(i).Host);
        }
        return count;
    }
}
