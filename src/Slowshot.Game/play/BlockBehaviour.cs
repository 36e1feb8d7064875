using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>A breakable block of the scenery.</summary>
public class BlockBehaviour : TransformBehaviour
{
    private static readonly Vector3 CenterOffset = new(0f, 0.5f, 0f);

    /// <summary>Set by the template; when empty, the first renderer under the block.</summary>
    public MeshRenderer? m_renderer;

    public Vector3 GetPosition() => Transform().Position;

    /// <summary>Where the break effect appears: half a unit above the block's origin.</summary>
    public Vector3 GetCenterPosition() => GetPosition() + CenterOffset;

    /// <summary>The colour of the block's material; transparent black without a renderer or material.</summary>
    public Color Color()
    {
        var material = m_renderer.IsAlive() ? m_renderer.SharedMaterial : null;
        return material is null ? default : material.Color;
    }

    public void Destruction()
    {
        SpawnUtil.SpawnAt(GetCenterPosition(), EffectPaths.BlockBroken);
        Util.SafeDestroy(_SceneObject);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!m_renderer.IsAlive())
        {
            m_renderer = Host.GetComponentInChildren<MeshRenderer>();
        }
    }
}
