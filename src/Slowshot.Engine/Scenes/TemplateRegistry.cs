using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Scenes;

/// <summary>
/// Templates and text resources by resource path. A template is built once, on first use, and
/// stays inert; instantiating copies it into a scene.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly EngineContext context;
    private readonly Dictionary<string, Func<SceneObject>> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SceneObject> built = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<string>> texts = new(StringComparer.Ordinal);

    internal TemplateRegistry(EngineContext context) => this.context = context;

    public void Register(string path, Func<SceneObject> build)
    {
        builders[path] = build;
        built.Remove(path);
    }

    public bool Contains(string path) => builders.ContainsKey(path);

    /// <summary>The inert template at <paramref name="path"/>, or null when none is registered.</summary>
    public SceneObject? Load(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        if (built.TryGetValue(path, out var template))
        {
            return template;
        }
        if (!builders.TryGetValue(path, out var build))
        {
            return null;
        }
        template = build();
        if (template.scene is not null)
        {
            throw new InvalidOperationException("The template builder for \"" + path + "\" put its object into a scene.");
        }
        built[path] = template;
        return template;
    }

    /// <summary>A copy of the template at <paramref name="path"/>; null for an empty or unknown path.</summary>
    public SceneObject? Instantiate(string? path, Transform? parent = null)
    {
        var template = Load(path);
        return template is null ? null : Instantiate(template, parent);
    }

    /// <summary>
    /// Copies a tree, names the copy "Name(Clone)" and keeps the original's local pose. The copy
    /// goes under <paramref name="parent"/>, or becomes a root of the active scene.
    /// </summary>
    public SceneObject Instantiate(SceneObject original, Transform? parent = null)
    {
        var copy = ObjectCloner.Clone(original);
        copy.Name = original.Name + "(Clone)";
        if (parent is not null)
        {
            copy.Transform.SetParent(parent, false);
        }
        else
        {
            copy.Transform.MoveToSceneRoot(context.Scenes.TargetForNewRoots());
        }
        return copy;
    }

    public void RegisterText(string path, string text) => texts[path] = () => text;

    public void RegisterText(string path, Func<string> load) => texts[path] = load;

    /// <summary>The text resource at <paramref name="path"/>, or null when there is none.</summary>
    public string? LoadText(string? path) =>
        !string.IsNullOrEmpty(path) && texts.TryGetValue(path, out var load) ? load() : null;
}
