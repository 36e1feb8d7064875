using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's pose, for cameras that see its object's layer.</summary>
public sealed class MeshRenderer : Component
{
    private Material? sharedMaterial;

    public Mesh? Mesh { get; set; }

    /// <summary>The material as assigned, possibly shared with other renderers; edits show on all of them.</summary>
    public Material? SharedMaterial
    {
        get => sharedMaterial;
        set => sharedMaterial = value;
    }

    /// <summary>
    /// This renderer's own material. The first read copies a shared one, so that tinting one enemy
    /// leaves every other user of the material as it was. Null when no material is assigned.
    /// </summary>
    public Material? Material
    {
        get
        {
            if (sharedMaterial is not null && !ReferenceEquals(sharedMaterial.Owner, this))
            {
                sharedMaterial = new Material(sharedMaterial) { Owner = this };
            }
            return sharedMaterial;
        }
        set
        {
            if (value is not null && value.Owner is null)
            {
                value.Owner = this;
            }
            sharedMaterial = value;
        }
    }

    public Matrix4x4 LocalToWorld => Host.Transform.LocalToWorld;

    public int Layer => Host.Layer;

    protected internal override void OnEnable() => RenderRegistry.Current.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Current.Remove(this);
}
