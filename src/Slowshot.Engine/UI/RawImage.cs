using System.Collections.Generic;

namespace Slowshot.Engine.UI;

/// <summary>A whole texture, or a part of it, over the element's rectangle; a plain colour without one.</summary>
public sealed class RawImage : Graphic
{
    private IUiTexture? texture;
    private Rect uvRect = Rect.Unit;

    public IUiTexture? Texture
    {
        get => texture;
        set => SetMeshField(ref texture, value);
    }

    /// <summary>The part of the texture shown, in normalised texture coordinates.</summary>
    public Rect UvRect
    {
        get => uvRect;
        set => SetMeshField(ref uvRect, value);
    }

    internal override IUiTexture? MainTexture => texture;

    internal override void PopulateMesh(Rect rect, List<UiQuad> output) => output.Add(UiQuad.Box(rect, Color, uvRect));
}
