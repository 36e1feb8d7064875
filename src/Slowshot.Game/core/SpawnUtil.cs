using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Core;

/// <summary>Places copies of templates.</summary>
public static class SpawnUtil
{
    public static Transform? Spawn(Transform? parent, SceneObject? template) =>
        template is null ? null : Util.Instantiate(parent, template);

    /// <summary>A copy of the template at <paramref name="path"/> at the scene root, moved to a world position.</summary>
    public static Transform? SpawnAt(Vector3 position, string? path)
    {
        if (!Util.HasText(path))
        {
            return null;
        }
        var copy = Spawn(null, EngineContext.Current.Templates.Load(path));
        if (copy is not null)
        {
            copy.Position = position;
        }
        return copy;
    }
}
