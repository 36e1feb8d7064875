using System;
using System.Collections.Generic;
using Slowshot.Game.Core;

namespace Slowshot.Game.Content;

/// <summary>
/// The kinds of entity a stage file may place, each with its builder. Content adds its own kinds
/// with <see cref="Register"/>; a later registration of a kind replaces the earlier one.
/// </summary>
public static class StageEntityKinds
{
    private static Dictionary<string, StageEntityBuilder> Builders => SessionState<Registry>.Value.builders;

    public static void Register(string kind, StageEntityBuilder builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(kind);
        ArgumentNullException.ThrowIfNull(builder);
        Builders[kind] = builder;
    }

    /// <summary>Null for a kind nobody registered.</summary>
    public static StageEntityBuilder? Find(string kind) => Builders.TryGetValue(kind, out var builder) ? builder : null;

    /// <summary>The registered kinds, for messages.</summary>
    public static string Known()
    {
        var names = new List<string>(Builders.Keys);
        names.Sort(StringComparer.Ordinal);
        return string.Join(", ", names);
    }

    private sealed class Registry
    {
        public readonly Dictionary<string, StageEntityBuilder> builders = new(StringComparer.Ordinal)
        {
            ["floor"] = SceneryEntities.Floor,
            ["light"] = SceneryEntities.Light,
            ["camera"] = SceneryEntities.Camera,
        };
    }
}
