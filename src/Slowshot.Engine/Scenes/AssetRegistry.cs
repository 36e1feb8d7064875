using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.Scenes;

/// <summary>
/// Shared assets of one kind (materials, sound clips) by resource path, one registry per engine.
/// An asset registered as a builder is made on its first load and kept. Reach it through <see cref="Assets"/>.
/// </summary>
public sealed class AssetRegistry<T> : EngineSystem where T : class
{
    private readonly Dictionary<string, T> assets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<T>> builders = new(StringComparer.Ordinal);

    protected internal override int Order => SystemOrder.Assets;

    public void Register(string path, T asset)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        builders.Remove(path);
        assets[path] = asset;
    }

    public void Register(string path, Func<T> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        assets.Remove(path);
        builders[path] = build;
    }

    public bool Contains(string? path) => !string.IsNullOrEmpty(path) && (assets.ContainsKey(path) || builders.ContainsKey(path));

    /// <summary>The asset at <paramref name="path"/>, or null for an empty or unknown path.</summary>
    public T? Load(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        if (assets.TryGetValue(path, out var asset))
        {
            return asset;
        }
        if (!builders.Remove(path, out var build))
        {
            return null;
        }
        asset = build();
        assets[path] = asset;
        return asset;
    }
}
