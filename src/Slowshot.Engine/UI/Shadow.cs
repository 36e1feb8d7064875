using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.UI;

/// <summary>Draws a copy of every quad, offset and tinted, underneath the graphic.</summary>
public class Shadow : MeshEffect
{
    private Color effectColor = new(0f, 0f, 0f, 0.5f);
    private Vector2 effectDistance = new(1f, -1f);
    private bool useGraphicAlpha = true;

    public Color EffectColor
    {
        get => effectColor;
        set
        {
            effectColor = value;
            SetDirty();
        }
    }

    /// <summary>Offset of the shadow in the graphic's units; (1, -1) is right and down.</summary>
    public Vector2 EffectDistance
    {
        get => effectDistance;
        set
        {
            effectDistance = value;
            SetDirty();
        }
    }

    /// <summary>The shadow fades with each quad's own alpha.</summary>
    public bool UseGraphicAlpha
    {
        get => useGraphicAlpha;
        set
        {
            useGraphicAlpha = value;
            SetDirty();
        }
    }

    protected internal override void ModifyMesh(Graphic graphic, List<UiQuad> quads)
    {
        var count = quads.Count;
        for (var i = 0; i < count; i++)
        {
            quads.Add(default);
        }
        for (var i = count - 1; i >= 0; i--)
        {
            var original = quads[i];
            quads[i + count] = original;
            var copy = original;
            copy.Offset(effectDistance);
            copy.Color = useGraphicAlpha ? effectColor.WithAlpha(effectColor.A * original.Color.A) : effectColor;
            quads[i] = copy;
        }
    }
}
