using System;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Adds one line under a text, from the first character's left edge to the last one's right edge,
/// drawn through the text's own font: its texture point is the middle of the "*" glyph, which is solid ink.
/// </summary>
public class Underline : MeshEffect
{
    private const char InkGlyph = '*';
    private const string InkGlyphText = "*";

    public Color UnderlineColor = new(0f, 0f, 0f, 1f);

    /// <summary>From the mean bottom of the first and last character down to the line's top edge, in the text's units.</summary>
    public float LineOffset = 1f;

    /// <summary>The line's height in the text's units.</summary>
    public float LineThickness = 2f;

    private Text? text;
    private Action? materialChanged;

    /// <summary>The centre of "*" in the font's atlas, or (0, 0) with a warning when the font cannot give it.</summary>
    public Vector2 GetUnderlineCharUV()
    {
        if (text.IsAlive() && EngineContext.Current.Host.Fonts.TryGetGlyphUv(InkGlyph, text.FontSize, text.FontStyle, out var uv))
        {
            return new Vector2(uv.X + uv.Width * 0.5f, uv.Y + uv.Height * 0.5f);
        }
        EngineContext.Current.Log.Warning("GetCharacterInfo failed");
        return Vector2.Zero;
    }

    public void OnFontMaterialChanged()
    {
        if (text.IsAlive())
        {
            EngineContext.Current.Host.Fonts.RequestGlyphs(InkGlyphText, text.FontSize, text.FontStyle);
        }
    }

    protected override void OnCreate()
    {
        text = Host.GetComponent<Text>();
        if (!text.IsAlive() || text.Font is null)
        {
            EngineContext.Current.Log.Warning("Text.font is null");
            Destroy(this);
            return;
        }
        materialChanged ??= OnFontMaterialChanged;
        text.MaterialChanged += materialChanged;
        OnFontMaterialChanged();
    }

    protected override void OnDestroy()
    {
        if (text is not null && materialChanged is not null)
        {
            text.MaterialChanged -= materialChanged;
        }
    }

    protected override void ModifyMesh(Graphic graphic, List<UiQuad> quads)
    {
        if (!IsActiveAndEnabled || quads.Count == 0)
        {
            return;
        }
        var first = quads[0].BottomLeft;
        var last = quads[^1].BottomRight;
        var uv = GetUnderlineCharUV();
        var top = (first.Y + last.Y) * 0.5f - LineOffset;
        var bottom = top - LineThickness;
        quads.Add(new UiQuad
        {
            TopLeft = new Vector2(first.X, top),
            TopRight = new Vector2(last.X, top),
            BottomRight = new Vector2(last.X, bottom),
            BottomLeft = new Vector2(first.X, bottom),
            Color = ToBytes(UnderlineColor),
            Uv = new Rect(uv.X, uv.Y, 0f, 0f),
        });
    }

    /// <summary>The colour as the mesh stores it: 8 bits a channel, halves to even.</summary>
    private static Color ToBytes(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static float Byte(float channel) => MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f, MidpointRounding.ToEven) / 255f;
}
