using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content;

/// <summary>Builds models out of primitives for the templates.</summary>
public static class ModelParts
{
    /// <summary>An empty joint under <paramref name="parent"/>, for poses to turn.</summary>
    public static SceneObject Joint(Transform parent, string name, Vector3 position)
    {
        var joint = new SceneObject(name);
        joint.Transform.LocalPosition = position;
        joint.Transform.SetParent(parent, false);
        return joint;
    }

    /// <summary>A primitive with its own material under <paramref name="parent"/>.</summary>
    public static SceneObject Add(Transform parent, string name, PrimitiveKind kind, Vector3 position, Vector3 scale, Color color, ShaderKind shader = ShaderKind.Lit)
    {
        var part = Joint(parent, name, position);
        part.Transform.LocalScale = scale;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(kind);
        renderer.SharedMaterial = new Material(shader, name) { Color = color };
        return part;
    }
}
