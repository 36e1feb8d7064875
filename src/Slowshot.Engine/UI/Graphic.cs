using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.UI;

/// <summary>
/// Something a canvas draws: an image, a raw image or a text. It keeps its mesh (quads in its
/// rectangle's space) and rebuilds it only when its content, its rectangle or its mesh effects
/// changed. Its object needs a rectangle transform.
/// </summary>
public abstract class Graphic : Component
{
    private readonly List<UiQuad> quads = new(4);
    private Color color = Color.White;
    private IUiMaterial? material;
    private bool meshDirty = true;
    private Rect builtRect;
    private long builtEffects;

    internal Graphic()
    {
    }

    /// <summary>Raised when the material (or, for a text, the font) changes; listeners refresh what they took from it.</summary>
    public event Action? MaterialChanged;

    public Color Color
    {
        get => color;
        set => SetMeshField(ref color, value);
    }

    /// <summary>The material to draw with; null means the default UI material.</summary>
    public IUiMaterial? Material
    {
        get => material;
        set
        {
            if (SetMeshField(ref material, value))
            {
                RaiseMaterialChanged();
            }
        }
    }

    /// <summary>When false, UI ray casts pass through this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform? RectTransform => Host.Transform as RectTransform;

    /// <summary>The nearest canvas on this object or above it, or null.</summary>
    public Canvas? Canvas => Host.GetComponentInParent<Canvas>();

    /// <summary>The mesh as drawn, effects included, brought up to date first.</summary>
    public ReadOnlySpan<UiQuad> Quads
    {
        get
        {
            if (RectTransform is { } rect)
            {
                UpdateMesh(rect.Rect);
            }
            return CollectionsMarshal.AsSpan(quads);
        }
    }

    /// <summary>The texture the quads sample, or null for plain colour.</summary>
    internal virtual IUiTexture? MainTexture => null;

    internal List<UiQuad> Mesh => quads;

    /// <summary>Set by the selectable whose colour transition tints this graphic.</summary>
    internal Selectable? TintSource { get; set; }

    /// <summary>Asks for the mesh to be rebuilt before it is next drawn.</summary>
    public void SetVerticesDirty() => meshDirty = true;

    /// <summary>Fills <paramref name="output"/> with the quads of this graphic for its rectangle.</summary>
    internal abstract void PopulateMesh(Rect rect, List<UiQuad> output);

    internal void UpdateMesh(Rect rect)
    {
        var effects = EffectStamp();
        if (!meshDirty && rect == builtRect && effects == builtEffects)
        {
            return;
        }
        quads.Clear();
        PopulateMesh(rect, quads);
        ApplyEffects();
        meshDirty = false;
        builtRect = rect;
        builtEffects = effects;
    }

    /// <summary>Stores a setting the mesh depends on; true when it changed. References compare by identity.</summary>
    private protected bool SetMeshField<T>(ref T field, T value)
    {
        if (typeof(T).IsValueType ? EqualityComparer<T>.Default.Equals(field, value) : ReferenceEquals(field, value))
        {
            return false;
        }
        field = value;
        SetVerticesDirty();
        return true;
    }

    private protected void RaiseMaterialChanged()
    {
        Listeners.Invoke(MaterialChanged, GetType().Name + ".MaterialChanged");
    }

    private void ApplyEffects()
    {
        var components = Host.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshEffect effect && effect.IsActiveAndEnabled)
            {
                try
                {
                    effect.ModifyMesh(this, quads);
                }
                catch (Exception exception)
                {
                    EngineContext.Current.Log.Exception(exception, effect.GetType().Name + ".ModifyMesh");
                }
            }
        }
    }

    /// <summary>Changes whenever an effect on this object is enabled, disabled or edited.</summary>
    private long EffectStamp()
    {
        long stamp = 17;
        var components = Host.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshEffect effect)
            {
                stamp = (stamp * 1_000_003) + (effect.IsActiveAndEnabled ? (effect.Version * 2) + 1 : 0);
            }
        }
        return stamp;
    }
}
